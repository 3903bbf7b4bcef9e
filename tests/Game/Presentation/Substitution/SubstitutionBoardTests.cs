/*
 * Checks the board where the user swaps footballers and picks a formation. OpenBoard prepares
 * England's roster and opens the line-up menu; the tests then act on the cards directly and
 * compare them with the roster, the swap counter and the formation markers. Cards and markers are
 * matched by index, so the order of both lists matters. The last test needs no board and checks
 * only the formation table.
 */
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;
using Strivo.Game.Presentation.Substitution;

namespace Strivo.Tests.Game.Presentation.Substitution;

[Collection(Core.GameStatics.Name)]
public sealed class SubstitutionBoardTests
{
    /// <summary>
    /// The team is saved and its names are loaded before the menu opens, because the board fills
    /// its cards from the current team. It needs a running session with the in-game scene, which
    /// each caller sets up first.
    /// </summary>
    static SubstituteMenuListener OpenBoard()
    {
        GameConstants.saveMySelectedTeam("England");
        PlayerDataManager.instance()!.loadPlayerNames("England", isPlayer: true);
        MenuNavigation.Open(MenuType.LineupMenu);
        return Stage.Find<SubstituteMenuListener>()!;
    }

    [Fact]
    public void A_swap_counts_once_a_swap_back_uncounts_it_and_the_save_keeps_each_footballer_with_his_own_head()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var board = OpenBoard();
        session.RunFrame();
        var roster = PlayerDataManager.instance()!.curTeam.playerNames;
        // The ten outfield cards come first in the roster, so entry 0 is the first card on the
        // pitch and entry 10 the first substitute.
        var (starter, sub) = (roster[0], roster[10]);
        // With equal heads the checks below could not tell whether the head moved along with the
        // name.
        Assert.NotEqual(starter.skinType, sub.skinType);
        Assert.Equal(SubstituteMenuListener.CountPrefix + "0", board.SubstitutionCountText.Value);
        Assert.Equal(roster.Length - 11, board.playerToSubstitute.Count(card => card.Object.Active));

        var (pitch, bench) = (board.groundPlayers[0], board.playerToSubstitute[0]);
        pitch.Take(bench);
        Assert.Equal(SubstituteMenuListener.CountPrefix + "1", board.SubstitutionCountText.Value);
        Assert.Equal((sub.name, (int)sub.skinType), (pitch.txt_name.Value, pitch.curPlayerType));
        Assert.Equal((starter.name, (int)starter.skinType), (bench.txt_name.Value, bench.curPlayerType));

        // The same slot swapped again replaces its entry; the starter back on his slot leaves nothing queued.
        pitch.Take(board.playerToSubstitute[1]);
        Assert.Single(board.substitutionIndexes);
        // The sub now sits on card 1 and the starter still on card 0, so it takes two swaps to get
        // back: the first returns the sub to the pitch, the second exchanges him for the starter.
        pitch.Take(board.playerToSubstitute[1]);
        pitch.Take(bench);
        Assert.Empty(board.substitutionIndexes);
        Assert.Equal(SubstituteMenuListener.CountPrefix + "0", board.SubstitutionCountText.Value);

        pitch.Take(bench);
        board.SaveRoster();
        // The roster is loaded again so that the checks see what was saved and not what the board
        // shows.
        PlayerDataManager.instance()!.loadPlayerNames("England", isPlayer: true);
        var saved = PlayerDataManager.instance()!.curTeam.playerNames;
        Assert.Equal((sub.name, sub.skinType, sub.speed), (saved[0].name, saved[0].skinType, saved[0].speed));
        Assert.Equal((starter.name, starter.skinType), (saved[10].name, saved[10].skinType));
    }

    [Fact]
    public void Opening_keeps_the_saved_formation_and_the_arrows_wrap_round_the_four()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // Set before the board opens, since the point is that opening does not reset it.
        SubstituteMenuListener.SetCurrentPositionType(2);
        var board = OpenBoard();
        session.RunFrame();
        Assert.Equal(2, SubstituteMenuListener.GetCurrentPositionType());
        Assert.Equal("Position Defensive MidField 4 3 3", board.positionTitle.Value);

        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            board.NextPosition();
            seen.Add(SubstituteMenuListener.GetCurrentPositionType());
        }

        Assert.Equal([3, 0, 1, 2], seen);
        // Three steps back from 2 give 1, 0 and then 3, which proves the wrap in this direction as
        // well.
        board.PreviousPosition();
        board.PreviousPosition();
        board.PreviousPosition();
        Assert.Equal(3, board.currentType);

        // Every card heads for the marker of its slot in the new formation, with that marker's role.
        session.RunFor(2.5f);
        var markers = SubstituteMenuListener.Formations[3].positions;
        Assert.All(board.groundPlayers.Select((card, i) => (card, marker: markers[i])), pair =>
        {
            Assert.Same(pair.marker, pair.card.cur_Position);
            Assert.Equal(GroundCards.RoleOf(pair.marker.GetPlayerType()).Letter, pair.card.txt_FielderType.Value);
        });
    }

    [Fact]
    public void Every_formation_has_ten_outfield_markers_of_four_defenders_and_no_two_cards_on_top_of_each_other()
    {
        foreach (var formation in SubstituteMenuListener.Formations)
        {
            // The goalkeeper has no marker, so a side of eleven leaves ten, one for each card on
            // the pitch.
            Assert.Equal(10, formation.positions.Count);
            Assert.Equal(4, formation.positions.Count(marker => marker.GetPlayerType() == GroundPlayerType.PlayerFieldType.Defender));
            Assert.DoesNotContain(formation.positions, marker => marker.GetPlayerType() == GroundPlayerType.PlayerFieldType.GoalKeeper);
            foreach (var a in formation.positions)
            {
                foreach (var b in formation.positions.Where(b => b != a))
                {
                    // Marker positions are shares of the board, so their difference is scaled to
                    // board units first. Being far enough apart in one direction is enough: 130
                    // across and 0 down passes, 100 across and 80 down fails.
                    var apart = (a.Position - b.Position) * new Vector2(SubstituteMenu.BoardWidth, SubstituteMenu.BoardHeight);
                    Assert.True(MathF.Abs(apart.X) >= 124 || MathF.Abs(apart.Y) >= 92, $"{formation.type}: two cards overlap at {a.Position} and {b.Position}");
                }
            }
        }
    }
}
