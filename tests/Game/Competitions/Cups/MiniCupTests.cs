using Strivo.Game.Competitions.MiniCup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Competitions.Cups;

[Collection(GameStatics.Name)]
public sealed class MiniCupTests
{
    /// <summary>
    /// Cup n draws flags 4n to 4n + 2, so its block needs 4n + 3 flags: with fewer the draw starts again from the first
    /// block rather than read past the end. The user's own team is replaced by flag 4n + 4, or flag 0 past the end.
    /// </summary>
    [Theory]
    [InlineData(33, 8, "T1", "T0,T4,T2")]
    [InlineData(34, 8, "T1", "T0,T4,T2")]
    [InlineData(35, 8, "T1", "T32,T33,T34")]
    [InlineData(35, 8, "T33", "T32,T0,T34")]
    [InlineData(40, 1, "T5", "T4,T8,T6")]
    public void A_draw_takes_its_block_of_flags_or_starts_over_when_the_catalogue_is_short(int flags, int played, string own, string expected)
    {
        using var session = new Session();
        Prefs.SetInt("TNT_played", played);
        MiniCupState.Draw(own, [.. Enumerable.Range(0, flags).Select(i => "T" + i)]);

        Assert.Equal(expected.Split(','), MiniCupState.TeamNames()[..3]);
        Assert.Equal(own, MiniCupState.GetTeams(MiniCupState.OwnSlot));
        Assert.True(MiniCupState.IsTNTStarted());
    }

    /// <summary>
    /// A whole cup played from its table: each match the table, the versus screen, the match and the end screen name the same
    /// opponent (slot by slot), the other pairing is simulated, a draw ends on the end screen instead of a shoot-out, a loss
    /// offers no restart that could record it twice, and the third result leads to the victory screen with the top team.
    /// </summary>
    [Fact]
    public void A_whole_cup_names_the_same_opponent_everywhere_and_ends_on_the_victory_screen()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.saveMySelectedTeam("Germany");
        GameConstants.unlockItem("Tournament");
        // The test blows the whistle at once, so nothing may stand over the match's end but what the cup leads to: no
        // pre-match boost offer (too poor to be offered one) and no adverts between the screens.
        GameConstants.updateCoins(0);
        Strivo.Game.Economy.Offers.AdsRemoval.Remove();
        Strivo.Game.Core.Menus.MenuNavigation.Open(MenuType.TNTMenu);
        (int Own, int Other)[] scores = [(2, 0), (0, 1), (1, 1)];
        foreach (var (own, other) in scores)
        {
            var menu = WaitForTable(session);
            var m = MiniCupState.GetMatchesPlayed();
            var opponent = MiniCupState.GetTeams(m);
            Assert.Contains(opponent, menu.table.Teams);

            HomeLaunch.Press(TNTMenuManger.NextLabel);
            CupMatch.Play(session, opponent, own, other);
            Assert.Equal(m + 1, MiniCupState.GetMatchesPlayed());
            HomeLaunch.Press(MatchEndMenu.NextLabel);
        }

        var last = WaitForTable(session);
        var teams = MiniCupState.TeamNames();
        Assert.Equal(3, MiniCupState.GetMatchesPlayed());
        Assert.Equal(4, MiniCupState.GetPoints("Germany"));
        // Every match day simulated the other pairing: three results each for the user, two for each opponent's other games.
        Assert.All(teams[..3], team => Assert.Equal(3, MiniCupState.GetWinCount(team) + MiniCupState.GetLossesCount(team) + MiniCupState.GetDrawCount(team)));
        var champion = MiniCupState.Ranked()[0];
        Assert.Equal(champion == "Germany" ? TNTMenuManger.ChampionText : TNTMenuManger.BetterLuckText, last.TextInstrction.Value);

        HomeLaunch.Press(TNTMenuManger.NextLabel);
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.TNTVictoryMenu), 3));
        session.RunFor(0.5f);
        Assert.True(HomeLaunch.Shows(champion.ToUpperInvariant()));
        Assert.False(MiniCupState.IsTNTStarted());
        Assert.Equal(1, MiniCupState.GetTounamentNumber());
        session.ThrowIfErrorLogged();
    }

    /// <summary>Level on points, the leader keeps its higher place: the user's team, in the last slot, is never listed above a tie.</summary>
    [Fact]
    public void Equal_points_keep_slot_order_so_the_user_level_with_the_leader_is_not_champion()
    {
        using var session = new Session();
        Prefs.SetInt("TNT_played", 0);
        MiniCupState.Draw("Germany");
        var teams = MiniCupState.TeamNames();
        Prefs.SetInt("TNT_Wins" + teams[1], 2);
        Prefs.SetInt("TNT_Wins" + "Germany", 2);

        Assert.Equal([teams[1], "Germany", teams[0], teams[2]], MiniCupState.Ranked());
    }

    static TNTMenuManger WaitForTable(Session session)
    {
        Assert.True(session.RunUntil(() => Stage.Find<TNTMenuManger>() is { Revealed: true, Object.IsDestroyed: false }, 15), "the table never came back");
        session.RunFor(0.2f);
        return Stage.Find<TNTMenuManger>()!;
    }
}
