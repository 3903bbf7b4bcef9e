/*
 * Plays the cut-scenes around a match and checks who is seen while they run and what is left when
 * they go. The walk-out tests spawn MatchStartCutscene on a MatchBench, or inside a whole
 * MatchLevel, step the session and read the referee's state as the entrance gives way to the
 * kick-off. The roster tests need no match: they build a LoadCharacters scene of one kind in a
 * bare Session and inspect the FigureParts below it. The last test calls the head picker directly,
 * without a session.
 */
using Strivo.Art.Figures;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Match.Level;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Cameras;
using Strivo.Game.Presentation.Cutscenes;
using Strivo.Game.Presentation.Entrance;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Cutscenes;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters here because
/// CoreGame.inGame, Camera.Main and the gender preference are static.
/// </summary>
[Collection(Core.GameStatics.Name)]
public sealed class CutsceneTests
{
    [Fact]
    public void The_walk_out_ends_in_the_kick_off_with_the_match_footballers_back_on_the_pitch()
    {
        using var bench = new MatchBench(entrance: true);
        var cutscene = Stage.Spawn(MatchStartCutscene.Build());
        bench.Session.RunFor(3);
        Assert.Contains(bench.Referee.state, new[] { CoreGame.InGameState.START_TIME, CoreGame.InGameState.START_TIME2 });
        Assert.All(bench.Referee.players, footballer => Assert.False(footballer.Active));
        // The search starts at the cut-scene's own object, so the match's hidden footballers
        // cannot make up the 22 (two sides of eleven).
        Assert.Equal(22, cutscene.GetAllInChildren<FigureParts>(includeHidden: false).Count);

        // Three seconds have already been played, so a limit of the full Duration leaves about
        // that much slack.
        Assert.True(bench.Session.RunUntil(() => cutscene.IsDestroyed, MatchStartCutscene.Duration));
        Assert.Equal(CoreGame.InGameState.PREPARE_TO_KICK_OFF, bench.Referee.state);
        Assert.All(bench.Referee.players.Concat(bench.Referee.opponents), footballer => Assert.True(footballer.Active));
    }

    [Fact]
    public void A_skip_that_leaves_the_entrance_first_ends_the_walk_out_at_once()
    {
        using var bench = new MatchBench(entrance: true);
        var cutscene = Stage.Spawn(MatchStartCutscene.Build());
        bench.Session.RunFor(4);
        // The referee is told directly and the cut-scene is not, so the cut-scene has to notice
        // the change by itself, within the two frames that follow.
        bench.Referee.LeaveEntrance();
        bench.Session.RunFrame();
        bench.Session.RunFrame();
        Assert.True(cutscene.IsDestroyed);
        Assert.All(bench.Referee.players, footballer => Assert.True(footballer.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_walk_out_hands_the_picture_to_the_match_camera_when_the_level_is_spawned_whole(bool skipped)
    {
        // The benchmark spawns the level as one tree: the cut-scene going must not take the match with it.
        using var session = new Session();
        var level = Stage.Spawn(MatchLevel.Build());
        session.RunFor(5);
        // The level brings its own referee and there is no bench to ask for it, so it is taken
        // from the static.
        var referee = CoreGame.inGame!;
        // While the walk-out plays, the main camera is recognised by the reel's priority; after
        // the kick-off is set up it must be the one carrying InGameCameraScript.
        Assert.Equal(Reel.CameraPriority, Camera.Main?.Priority);
        if (skipped)
        {
            referee.LeaveEntrance();
        }

        Assert.True(session.RunUntil(() => referee.state == CoreGame.InGameState.PREPARE_TO_KICK_OFF, MatchStartCutscene.Duration));
        // The state can change part-way through a frame, so one more frame runs before the scene
        // is inspected.
        session.RunFrame();
        Assert.False(level.IsDestroyed);
        // Looks through the whole living level: only the cut-scene's part may have left the tree.
        Assert.Null(level.GetInChildren<MatchStartCutsceneSetup>());
        Assert.NotNull(Camera.Main?.Object.Get<InGameCameraScript>());
        Assert.True(referee.shouldKickOffNow);
        Assert.Null(Stage.Find<CutSceneButton>());
        session.ThrowIfErrorLogged();
    }

    [Theory]
    [InlineData(LoadCharacters.Kind.MatchWin, 6)]
    [InlineData(LoadCharacters.Kind.TournamentStart, 12)]
    [InlineData(LoadCharacters.Kind.TournamentWin, 6)]
    [InlineData(LoadCharacters.Kind.TournamentLose, 12)]
    public void The_roster_cut_scenes_dress_their_teams_and_go_when_they_end(LoadCharacters.Kind kind, int figures)
    {
        using var session = new Session();
        var cutscene = Stage.Spawn(LoadCharacters.Build(kind));
        session.RunFor(1);
        var cast = cutscene.GetAllInChildren<FigureParts>(includeHidden: false);
        Assert.Equal(figures, cast.Count);

        // No rosters are loaded here, so each side is cast from the stand-ins: still no man twice, nor a number twice, and
        // each side in its own kit.
        var sides = new MatchFigures();
        // Figures are told apart by the start of their object names, so renaming them in the
        // builder breaks this grouping.
        foreach (var (prefix, kit) in (ReadOnlySpan<(string, Strivo.Art.Kits.KitDesign)>)[("Player", sides.UserKit), ("Opponent", sides.ComputerKit)])
        {
            var side = cast.Where(parts => parts.Object.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
            // As many distinct heads as figures means no head is repeated: six figures need six
            // heads.
            Assert.Equal(side.Count, side.Select(parts => parts.Head).Distinct().Count());
            Assert.Equal(side.Count, side.Select(parts => parts.Kit!.Number).Distinct().Count());
            Assert.All(side, parts => Assert.Equal((kit.Shirt, kit.Pattern), (parts.Kit!.Shirt, parts.Kit.Pattern)));
        }

        Assert.True(session.RunUntil(() => cutscene.IsDestroyed, LoadCharacters.Duration));
    }

    /// <summary>Each footballer of a cut-scene comes in both variants, and only the preference's is seen; keepers stay keepers.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cut_scenes_show_the_footballers_of_the_gender_preference(bool male)
    {
        using var session = new Session();
        // The preference is set before the scene is built, so the test does not ask a running
        // cut-scene to follow a change.
        Strivo.Game.Competitions.Women.EventManager.SetPlayerGenderPref(male);
        var cutscene = Stage.Spawn(LoadCharacters.Build(LoadCharacters.Kind.TournamentStart));
        session.RunFor(1);
        var (shown, other) = male ? (FigureKind.Footballer, FigureKind.Woman) : (FigureKind.Woman, FigureKind.Footballer);
        var seen = cutscene.GetAllInChildren<FigureParts>(includeHidden: false).Where(parts => parts.Kind != FigureKind.Goalkeeper).ToList();
        // Hidden figures are included here, which makes the unseen variants countable.
        var all = cutscene.GetAllInChildren<FigureParts>(includeHidden: true).Where(parts => parts.Kind != FigureKind.Goalkeeper).ToList();
        Assert.NotEmpty(seen);
        Assert.All(seen, parts => Assert.Equal(shown, parts.Kind));
        // Everyone seen is of the shown kind, so equal counts mean one hidden counterpart for
        // each: with male true, as many hidden Woman figures as visible Footballer ones.
        Assert.Equal(seen.Count, all.Count(parts => parts.Kind == other));
        // Put back to male for the tests that run afterwards.
        Strivo.Game.Competitions.Women.EventManager.SetPlayerGenderPref(true);
    }

    [Fact]
    public void Consecutive_figures_of_a_side_take_consecutive_roster_entries_round_again_after_the_last()
    {
        var roster = new PlayerDataManager.TeamsData
        {
            playerNames = [new() { skinType = Json_Manager.PlayerType.Ozj }, new() { skinType = Json_Manager.PlayerType.Fajun }],
        };
        // HeadFrom advances this counter through the ref. Entry 0 (Ozj) gives head 18, entry 1
        // (Fajun) gives head 12, and the third call wraps round to entry 0 and gives 18 again.
        var counter = 0;
        var heads = Enumerable.Range(0, 3).Select(_ => LoadCharacters.HeadFrom(roster, ref counter, [0])).ToList();
        Assert.Equal([Heads.Of(18), Heads.Of(12), Heads.Of(18)], heads);
    }
}
