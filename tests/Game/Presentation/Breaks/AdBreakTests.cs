/*
 * Opens the advert break over a match and checks that leaving it gives back what it found: the
 * clock, the pause, the replay and the kick-off. Most tests build a PausedMatch, let it run for
 * half a second, bring up the break by AdBreak.Open, MRECMenu.Spawn or a goal, and then tap Enter
 * for "Game On" or Escape. Time.Scale is the main witness, 0 while the break stands and afterwards
 * whatever held before it. The last test checks the goal-counting rule alone, without a match.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Presentation.Breaks;
using Strivo.Game.Presentation.Pause;
using Strivo.Game.Services.Ads;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Presentation.Pause;

namespace Strivo.Tests.Game.Presentation.Breaks;

[Collection(GameStatics.Name)]
public sealed class AdBreakTests
{
    /// <summary>A break over a paused match leaves it paused: "Game On" gives back the scale that it found.</summary>
    [Fact]
    public void Game_on_over_a_paused_match_leaves_it_paused_and_the_pause_still_resumes_it()
    {
        // The match starts out running; the first Escape is what pauses it.
        using var match = new PausedMatch();
        match.Bench.Session.RunFor(0.5f);
        match.Tap(Key.Escape);
        Assert.Equal(0, Time.Scale);

        // Set by hand before opening, so that the later check shows "Game On" clearing it.
        AdBreak.isSpawnDueToInactivity = true;
        AdBreak.Open();
        match.Bench.Session.RunFrame();
        Assert.True(PausedMatch.IsOpen<MRECMenu>());
        Assert.True(AdBreak.isMrecMenuVisible);

        match.Tap(Key.Enter);
        Assert.False(PausedMatch.IsOpen<MRECMenu>());
        Assert.False(AdBreak.isMrecMenuVisible);
        Assert.False(AdBreak.isSpawnDueToInactivity);
        // A break that simply set the scale to 1 on leaving would fail here, with the match
        // running behind its open pause menu.
        Assert.Equal(0, Time.Scale);
        Assert.True(match.Referee.isGameEnd);
        Assert.True(PausedMatch.IsOpen<PauseMenuListener>());

        // With the break gone, Escape reaches the pause menu again. The resume is not instant, so
        // it gets up to 5 s before the scale is checked.
        match.Tap(Key.Escape);
        Assert.True(match.Bench.Session.RunUntil(() => !match.Referee.isGameEnd, 5));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>After the user's goal the break holds the replay; "Game On" ends it, and an idle break leaves the replay alone.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Game_on_ends_the_replay_only_after_a_goal(bool afterGoal)
    {
        using var match = new PausedMatch();
        match.Bench.Session.RunFor(0.5f);
        // Keeps the referee from moving on by himself, so that a change in isReplayDone can only
        // come from leaving the break.
        match.Bench.HoldReferee();
        match.Referee.state = Strivo.Game.Match.Referee.CoreGame.InGameState.GOAL_CELEBRATION_DELAY;
        match.Referee.isReplayDone = false;
        // The one input that differs between the two cases: with true, "Game On" marks the replay
        // done; with false, isReplayDone stays false. The flag itself is down afterwards in both.
        GameConstants.IsGoalScored = afterGoal;
        MRECMenu.Spawn();
        match.Bench.Session.RunFor(1);
        Assert.Equal(0, Time.Scale);

        match.Tap(Key.Enter);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(afterGoal, match.Referee.isReplayDone);
        Assert.False(GameConstants.IsGoalScored);
    }

    /// <summary>Escape leaves the break as "Game On" does; a dialog opened over the break takes Escape for itself first.</summary>
    [Fact]
    public void Escape_works_game_on_once_no_dialog_stands_over_the_break()
    {
        using var match = new PausedMatch();
        // The offer's builder has to be registered under its path before RemoveAdsClicked asks for
        // the dialog.
        match.Bench.Session.World.Content.AddTemplate(InAppDialog.Path, InAppDialog.Build);
        match.Bench.Session.RunFor(0.5f);
        MRECMenu.Spawn();
        match.Bench.Session.RunFrame();
        PausedMatch.Find<MRECMenu>()!.RemoveAdsClicked();
        match.Bench.Session.RunFor(0.5f);
        Assert.True(PausedMatch.IsOpen<InAppDialogMenuListener>());

        match.Tap(Key.Escape);
        match.Bench.Session.RunFor(0.5f);
        Assert.False(PausedMatch.IsOpen<InAppDialogMenuListener>());
        Assert.True(PausedMatch.IsOpen<MRECMenu>(), "Escape on the offer closed the break beneath it");
        Assert.Equal(0, Time.Scale);

        // The offer has used up the first Escape, so this second one belongs to the break. It must
        // do one job only: the last check fails if the same press also opens the pause menu.
        match.Tap(Key.Escape);
        Assert.False(PausedMatch.IsOpen<MRECMenu>());
        Assert.Equal(1, Time.Scale);
        Assert.False(PausedMatch.IsOpen<PauseMenuListener>());
    }

    /// <summary>A dialog over the break may hide and show it again; taking its own stopped clock for the game's, it would leave the match frozen.</summary>
    [Fact]
    public void A_break_hidden_and_shown_again_still_gives_back_the_running_clock()
    {
        using var match = new PausedMatch();
        match.Bench.Session.RunFor(0.5f);
        MRECMenu.Spawn();
        match.Bench.Session.RunFrame();
        // The root is switched, so the whole menu goes and comes back. A frame runs after each
        // switch to let the break react; on the second showing it meets a scale that may be its
        // own 0, and must still give back 1.
        var breakMenu = PausedMatch.Find<MRECMenu>()!.Object.Root;
        breakMenu.Active = false;
        match.Bench.Session.RunFrame();
        breakMenu.Active = true;
        match.Bench.Session.RunFrame();
        Assert.Equal(0, Time.Scale);

        match.Tap(Key.Enter);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>The user's goal brings the break after its replay; the kick-off waits for "Game On".</summary>
    [Fact]
    public void The_users_goal_brings_the_break_and_the_kick_off_waits_for_game_on()
    {
        using var match = new PausedMatch(goals: true);
        // Set to 1 so that the single goal below is enough to bring the break.
        GameConstants.MrecMenuDisplayCounter = 1;
        match.Bench.Session.RunFor(0.5f);
        match.Referee.GoalEntered(intoComputerGoal: true);
        Assert.True(match.Bench.Session.RunUntil(() => PausedMatch.IsOpen<MRECMenu>(), 30), "no break after the goal");
        Assert.True(GameConstants.IsGoalScored);
        // The state is noted rather than named, because the test only needs it to stand still:
        // after 3 s under the break it must be the same.
        var state = match.Referee.state;
        match.Bench.Session.RunFor(3);
        Assert.Equal(state, match.Referee.state);

        match.Tap(Key.Enter);
        Assert.True(match.Bench.Session.RunUntil(() => match.Referee.state == Strivo.Game.Match.Referee.CoreGame.InGameState.PREPARE_TO_KICK_OFF, 15),
            $"no kick-off after the break, in {match.Referee.state}");
        Assert.False(GameConstants.IsGoalScored);
    }

    /// <summary>
    /// A break falls on goals that divide evenly by the interval: 4 goals at every 2 do, 1 goal at
    /// every 2 does not. An interval of 0 means no breaks at all, and must not end in a division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(4, 2, true)]
    [InlineData(2, 0, false)]
    public void Every_nth_goal_of_the_user_brings_a_break(int goals, int every, bool breaks) =>
        Assert.Equal(breaks, GoalBreak.IsBreakGoal(goals, every));
}
