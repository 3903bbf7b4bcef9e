/*
 * Checks the entrance before a match, from the walk-out to the moment the referee prepares the
 * kick-off. Each test starts a MatchBench with the entrance on and spawns the details overlay, in
 * most cases with the CutSceneButton panel beside it, then runs the clock and acts as the player
 * would. Leaving by button, key or signal must bring the referee to the same state and clear both
 * overlays. The other tests time the offer to skip and simulate a win, which goes straight to the
 * end of the match. The game mode and match result are static, so they are reset around the tests.
 */
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Entrance;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Entrance;

[Collection(GameStatics.Name)]
public sealed class EntranceTests
{
    // The mode outlives a launch: a gallery sheet of a map level's result leaves the world map set, under which the
    // walk-out hides its offers.
    public EntranceTests() => GameModeManager.mode = GameModeManager.GameMode.NONE;

    /// <summary>
    /// The ways out come through different objects: the first two use the overlay's skip, the third
    /// raises the static EntranceSkip signal, and the last two use the panel's play bar.
    /// </summary>
    public enum Exit
    {
        SkipTapped,
        SkipKey,
        CutSceneSkipped,
        ContinueTapped,
        ContinueKey,
    }

    [Theory]
    [InlineData(Exit.SkipTapped)]
    [InlineData(Exit.SkipKey)]
    [InlineData(Exit.CutSceneSkipped)]
    [InlineData(Exit.ContinueTapped)]
    [InlineData(Exit.ContinueKey)]
    public void Every_way_out_of_the_entrance_sets_up_and_releases_the_kick_off(Exit exit)
    {
        using var bench = new MatchBench(entrance: true);
        var overlay = Stage.Spawn(EntranceMatchDetailsManager.Build()).Require<EntranceMatchDetailsManager>();
        var panel = Stage.Spawn(CutSceneButton.Build()).Require<CutSceneButton>();
        // The skip needs 16 s because a first entrance offers it only after 15. The other exits
        // are tried at 8 s, which shows that they do not wait for that offer.
        bench.Session.RunFor(EntranceSeconds(exit));
        Assert.Contains(bench.Referee.state, new[] { CoreGame.InGameState.START_TIME, CoreGame.InGameState.START_TIME2 });

        switch (exit)
        {
            case Exit.SkipTapped: overlay.btn_Taptoskip.Require<UiButton>().Click(); break;
            case Exit.SkipKey: Press(bench, Key.Enter); break;
            case Exit.CutSceneSkipped: EntranceSkip.Request(); break;
            case Exit.ContinueTapped: panel.PlayBar.Require<UiButton>().Click(); break;
            case Exit.ContinueKey: Press(bench, Key.Space); break;
        }

        // One frame is all an exit gets to take effect.
        bench.Session.RunFrame();
        Assert.Equal(CoreGame.InGameState.PREPARE_TO_KICK_OFF, bench.Referee.state);
        Assert.True(bench.Referee.shouldKickOffNow && bench.Referee.isCutSceneEnd && bench.Referee.allowOpponettoShoot);
        Assert.True(overlay.IsDestroyed || overlay.Object.IsDestroyed, "the overlay outlived the entrance");
        // The panel need only be hidden, whereas the overlay has to be destroyed.
        Assert.False(panel.Object.IsActiveInScene);

        // The signal of a cut-scene that ends later finds nobody listening and changes nothing.
        bench.Session.RunFor(0.5f);
        // The match may have moved on from PREPARE_TO_KICK_OFF in the half second, so the late
        // signal is compared with the state read just before it.
        var stateNow = bench.Referee.state;
        EntranceSkip.Request();
        Assert.Equal(stateNow, bench.Referee.state);
    }

    [Fact]
    public void The_skip_is_offered_after_15_seconds_the_first_time_and_after_8_ever_after()
    {
        using var bench = new MatchBench(entrance: true);
        var first = Stage.Spawn(EntranceMatchDetailsManager.Build()).Require<EntranceMatchDetailsManager>();
        // The two runs bracket the threshold: at 14.5 s there is no offer, at 15.5 s there is.
        bench.Session.RunFor(14.5f);
        Assert.False(first.btn_Taptoskip.Active);
        Assert.False(EntranceMatchDetailsManager.CanSkipEntrance());
        bench.Session.RunFor(1);
        Assert.True(first.btn_Taptoskip.Active);
        Assert.True(EntranceMatchDetailsManager.CanSkipEntrance());

        // The first overlay is gone before the second is built, so whatever shortens the wait must
        // be remembered outside the overlay. The second is bracketed the same way, at 7.5 s and
        // 8.5 s.
        first.Object.Destroy();
        var later = Stage.Spawn(EntranceMatchDetailsManager.Build()).Require<EntranceMatchDetailsManager>();
        bench.Session.RunFor(7.5f);
        Assert.False(later.btn_Taptoskip.Active);
        bench.Session.RunFor(1);
        Assert.True(later.btn_Taptoskip.Active);
    }

    /// <summary>The skip button waits to be offered; the Continue bar is there from the start of the walk-out.</summary>
    static float EntranceSeconds(Exit exit) => exit is Exit.SkipTapped or Exit.SkipKey ? 16 : 8;

    /// <summary>
    /// Holds the key down for exactly one frame. The release is only queued here and reaches the
    /// game in the next frame the caller runs.
    /// </summary>
    static void Press(MatchBench bench, Key key)
    {
        bench.Key(key, true);
        bench.Session.RunFrame();
        bench.Key(key, false);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_simulated_win_ends_the_match_won_with_a_believable_score_and_takes_the_overlays_away(int seed)
    {
        // The seed varies the simulated result, so the checks below are ranges and not exact
        // scores.
        using var bench = new MatchBench(seed, entrance: true);
        var overlay = Stage.Spawn(EntranceMatchDetailsManager.Build()).Require<EntranceMatchDetailsManager>();
        var panel = Stage.Spawn(CutSceneButton.Build()).Require<CutSceneButton>();
        bench.Session.RunFor(2);

        overlay.SimulateRewardSuccessfull();
        bench.Session.RunFrame();
        var (own, other) = (bench.Referee.score_local, bench.Referee.score_visiting);
        Assert.InRange(own, 3, 4);
        // InRange includes both ends, so own - 1 rules out a draw: with 3 goals scored, the other
        // side may have 0 to 2.
        Assert.InRange(other, 0, own - 1);
        Assert.InRange(GameStatsScript.ownTeamPasses, 10, 29);
        Assert.True(GameStatsScript.otherTeamPasses < GameStatsScript.ownTeamPasses);
        Assert.True(EntranceMatchDetailsManager.isMatchSimulated && GameConstants.matchWin);
        Assert.Equal(CoreGame.InGameState.PRE_MATCH_END, bench.Referee.state);
        Assert.True(overlay.Object.IsDestroyed);
        Assert.False(panel.Object.IsActiveInScene);
        // The result is static and would otherwise still read as a win in later tests.
        GameConstants.matchWin = false;
    }
}
