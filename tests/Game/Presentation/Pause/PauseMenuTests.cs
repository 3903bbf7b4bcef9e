/*
 * Checks pausing on a running match: the freeze and countdown, giving up by going home, the
 * stamina bars, the restart rule and the objects hidden during a pause. Most tests build a
 * PausedMatch, let it run for half a second, press keys through Tap and read the referee, the
 * clock and the open menus. BringAbout steers the match into the moment that the long theory
 * pauses. The game mode, winner, scores and pause flags are static, so tests set what they rely on
 * before pausing.
 */
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Tests.Game.Core;
using State = Strivo.Game.Match.Referee.CoreGame.InGameState;
using Strivo.Game.Core.Stats;
using Strivo.Game.Presentation.Hints;
using Strivo.Game.Presentation.Pause;

namespace Strivo.Tests.Game.Presentation.Pause;

[Collection(GameStatics.Name)]
public sealed class PauseMenuTests
{
    /// <summary>
    /// Escape pauses in any moment of a match and Escape resumes it after the 3-2-1: nothing moves while the menu is up,
    /// the moment carries on as it was, and the match still runs to its final whistle.
    /// </summary>
    [Theory]
    [InlineData("open play")]
    [InlineData("throw-in")]
    [InlineData("corner")]
    [InlineData("goal")]
    [InlineData("replay")]
    [InlineData("half time")]
    [InlineData("kick-off")]
    [InlineData("goal kick")]
    [InlineData("free kick")]
    public void A_pause_in_any_moment_resumes_that_moment_and_the_match_still_reaches_its_end(string moment)
    {
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        // Only the replay needs the goal sequence and the break that follows it, so the other
        // moments run without them.
        using var match = new PausedMatch(goals: moment == "replay");
        var bench = match.Bench;
        bench.Session.RunFor(0.5f);
        BringAbout(match, moment);

        // Read before Escape sets the scale to 0, because the scale to return to is the moment's
        // own and need not be 1.
        var scale = Time.Scale;
        match.Tap(Key.Escape);
        Assert.True(PausedMatch.IsOpen<PauseMenuListener>(), $"no pause menu in {moment}");
        Assert.False(match.Hud.Object.Active);
        // State, ball and clock are read once the tap's two frames have passed and the menu is
        // open, so the comparison covers only the time spent paused.
        var state = match.Referee.state;
        var ball = bench.Ball.Object.Position;
        var clock = match.Clock.timeMatch;
        bench.Session.RunFor(3);
        Assert.Equal(state, match.Referee.state);
        // A ball in a thrower's hands may settle with his pose by a hair.
        Assert.True(Vector3.Distance(ball, bench.Ball.Object.Position) < 0.1f, $"the ball moved from {ball} to {bench.Ball.Object.Position}");
        Assert.Equal(clock, match.Clock.timeMatch);
        Assert.Equal(0, Time.Scale);

        // The second Escape does not release play itself: it swaps the menu for the countdown, and
        // the match stays frozen until that has run out.
        match.Tap(Key.Escape);
        Assert.False(PausedMatch.IsOpen<PauseMenuListener>());
        Assert.True(PausedMatch.IsOpen<GameStartCounterListener>());
        bench.Session.RunFor(3.5f);
        Assert.Equal(state, match.Referee.state);
        // isGameEnd doubles as the freeze flag here. It must still be set 3.5 seconds into the
        // countdown and be cleared within the next second, which brackets the moment of release.
        Assert.True(match.Referee.isGameEnd, "play came back before the countdown ended");
        bench.Session.RunFor(1);
        Assert.False(match.Referee.isGameEnd);
        Assert.False(PausedMatch.IsOpen<GameStartCounterListener>());
        Assert.True(match.Hud.Object.Active);

        // A replay's slow motion comes back as slow as it was.
        Assert.Equal(scale, Time.Scale);

        if (moment == "replay")
        {
            // The replay plays on and hands over to the kick-off, which the user's lone scorer takes.
            Assert.True(bench.Session.RunUntil(() => match.Referee.state == State.PREPARE_TO_KICK_OFF, 30), $"no kick-off after the replay, in {match.Referee.state}");
        }

        // Playing to the whistle shows that the resume left nothing stuck. PlayToTheEnd jumps the
        // clock to the end of each half, so the 240 seconds go on restarts and breaks and not on
        // ninety minutes of play.
        Assert.True(match.PlayToTheEnd(240),
            $"the match never ended, in {match.Referee.state}, scale {Time.Scale}, frozen {match.Referee.isGameEnd}, holder {match.Bench.Ball.owner?.Name}, break {PausedMatch.IsOpen<Strivo.Game.Presentation.Breaks.MRECMenu>()}");
        // An error that was only logged would not have stopped the run, so it is raised here.
        bench.Session.ThrowIfErrorLogged();
    }

    /// <summary>Home gives the match up: a loss even while leading, with the live score kept for the match-end menu.</summary>
    [Fact]
    public void Going_home_while_leading_counts_as_a_loss_and_keeps_the_score()
    {
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        using var match = new PausedMatch();
        match.Bench.Session.RunFor(0.5f);
        match.Referee.SetTeamsScores(3, 1);
        // The winner starts as the user, in line with the 3-1 lead, so finding AI afterwards
        // proves that going home changed it.
        GameConstants.winner = GameConstants.Winner.PLAYER;
        match.Tap(Key.Escape);

        match.Tap(Key.H);
        Assert.Equal(GameConstants.Winner.AI, GameConstants.winner);
        Assert.True(MatchEndMenuScript.PlayerWithdraw);
        Assert.True(PauseMenuListener.isPaused);
        Assert.Equal((3, 1), (GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals));
        Assert.False(PausedMatch.IsOpen<PauseMenuListener>());
        Assert.Equal(1, Time.Scale);
        // Both flags are static and outlive this match, so they are cleared for the tests that
        // follow.
        MatchEndMenuScript.PlayerWithdraw = false;
        PauseMenuListener.isPaused = false;
    }

    /// <summary>The pause shows both sides with their stamina: the user's as saved, the computer's a little tired.</summary>
    [Fact]
    public void The_stamina_bars_settle_on_the_saved_stamina_and_a_tired_opponent()
    {
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        using var match = new PausedMatch();
        match.Bench.Session.RunFor(0.5f);
        // The stamina is saved before the menu opens, so that the opening menu has 0.35 to show.
        GameConstants.SetRemaningStaimna(0.35f);
        match.Tap(Key.Escape);
        var menu = PausedMatch.Find<PauseMenuListener>()!;
        Assert.True(menu.ReviveStaminaBtn.IsActiveInScene);
        Assert.False(menu.freeCoinsBtn.IsActiveInScene);
        // The button is compared with CanRestart itself, so this test follows the rule; the theory
        // below pins down its answers.
        Assert.True(menu.restartBtn.Active == PauseMenuListener.CanRestart(GameModeManager.mode, null));

        // The bars take time to settle, so they are read only after 4.5 seconds. The user's must
        // then match the saved value to three decimals, while the computer's has no fixed value
        // and is held to its range.
        match.Bench.Session.RunFor(4.5f);
        Assert.Equal(0.35f, menu.team1StaimnaBar.FillAmount, 3);
        Assert.InRange(menu.team2StaimnaBar.FillAmount, PauseMenuListener.OpponentStaminaLow, PauseMenuListener.OpponentStaminaHigh);
    }

    /// <summary>
    /// The scene alone does not decide it: CHALLENGES is played in the Match scene like the first
    /// two modes and is still refused a restart.
    /// </summary>
    [Theory]
    [InlineData(GameModeManager.GameMode.QUICK_MATCH, Strivo.Game.Core.Loading.LevelsManager.SceneType.Match, true)]
    [InlineData(GameModeManager.GameMode.TOURNAMENT, Strivo.Game.Core.Loading.LevelsManager.SceneType.Match, true)]
    [InlineData(GameModeManager.GameMode.PENALTY, Strivo.Game.Core.Loading.LevelsManager.SceneType.Penalty, false)]
    [InlineData(GameModeManager.GameMode.CHALLENGES, Strivo.Game.Core.Loading.LevelsManager.SceneType.Match, false)]
    public void Restart_is_offered_only_in_the_eleven_a_side_match(GameModeManager.GameMode mode, Strivo.Game.Core.Loading.LevelsManager.SceneType level, bool offered) =>
        Assert.Equal(offered, PauseMenuListener.CanRestart(mode, level));

    /// <summary>What a level hid while paused comes back on resume, and only that.</summary>
    [Fact]
    public void Resume_shows_again_what_the_pause_hid()
    {
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        using var match = new PausedMatch();
        var canvas = Stage.Spawn(new SceneObject("HideCanvas"));
        // This one is hidden before the pause. A resume that showed the whole list would wrongly
        // turn it on, so the pause has to remember which objects it hid itself.
        var alreadyHidden = Stage.Spawn(new SceneObject("Already hidden")).Hidden();
        PauseMenuListener.HideWhilePaused.AddRange([canvas, alreadyHidden]);
        try
        {
            match.Bench.Session.RunFor(0.5f);
            match.Tap(Key.Escape);
            Assert.False(canvas.Active);
            match.Tap(Key.Escape);
            // The second Escape only starts the countdown, so the checks wait until play has been
            // released.
            Assert.True(match.Bench.Session.RunUntil(() => !match.Referee.isGameEnd, 5));
            Assert.True(canvas.Active);
            Assert.False(alreadyHidden.Active);
        }
        finally
        {
            // The list is static: without this, later pauses would still hold this match's
            // objects, even after a failed check.
            PauseMenuListener.HideWhilePaused.Clear();
        }
    }

    /// <summary>
    /// Brings the match to the named moment and fails at once if it does not get there, so a later
    /// failure is about the pause. "open play" has no case and leaves the match as it is. For balls
    /// that go out, a footballer is given the ball for 0.05 seconds to count as the last to touch
    /// it; then the ball is placed near the line and sent over it.
    /// </summary>
    static void BringAbout(PausedMatch match, string moment)
    {
        var bench = match.Bench;
        switch (moment)
        {
            case "throw-in":
                // Despite the variable's name, this footballer is the last to touch the ball
                // before it crosses the side line at +x.
                var thrower = bench.Computer(6);
                thrower.Object.Teleport(new Vector3(30, 0, 10));
                bench.GiveBall(thrower);
                bench.Session.RunFor(0.05f);
                bench.PlaceBall(new Vector3(35.5f, 0, 10));
                bench.Ball.BallRigidbody!.Velocity = new Vector3(10, 0, 0);
                Assert.True(bench.Session.RunUntil(() => match.Referee.state == State.THROW_IN_CHASING, 10), "no throw-in");
                break;
            case "corner":
                // The user defends the +z end, so his own touch over that line gives a corner. The
                // goal kick below sends the ball over the same line off a computer footballer.
                var toucher = bench.User(7);
                toucher.Object.Teleport(new Vector3(-20, 0, 44));
                bench.GiveBall(toucher);
                bench.Session.RunFor(0.05f);
                bench.PlaceBall(new Vector3(-20, 0, 49.6f));
                bench.Ball.BallRigidbody!.Velocity = new Vector3(0, 0, 10);
                Assert.True(bench.Session.RunUntil(() => match.Referee.state == State.CORNER, 2), "no corner");
                break;
            case "goal":
                match.Referee.GoalEntered(intoComputerGoal: true);
                Assert.True(bench.Session.RunUntil(() => match.Referee.state == State.GOAL, 5), "no celebration");
                break;
            case "replay":
                // A shot from 28 m that the replay records whole, with nobody to stop it.
                match.Referee.goalKeeperOwn?.Hide();
                match.Referee.goalKeeperOpponent?.Hide();
                bench.KeepOnly(bench.User(0));
                // The ball is placed and not kicked, so the scorer has to be named by hand.
                match.Referee.lastFootballer = bench.User(0).Object;
                bench.PlaceBall(new Vector3(0.5f, 0, -22));
                // At 24 m/s the 28 m to the goal take a little under 1.2 seconds, well inside the
                // 4 allowed.
                bench.Ball.BallRigidbody!.Velocity = new Vector3(0, 3, -24);
                Assert.True(bench.Session.RunUntil(() => match.Referee.isGoalScored, 4), "the shot never went in");
                Assert.True(bench.Session.RunUntil(() => PausedMatch.Find<Strivo.Game.Presentation.Goals.GoalSequence>()!.Step == Strivo.Game.Presentation.Goals.GoalStep.Replay, 20),
                    "no replay");
                break;
            case "kick-off":
                // Starts like the "goal" case but at the other end, and waits past the celebration
                // until the kick-off is being prepared.
                match.Referee.GoalEntered(intoComputerGoal: false);
                Assert.True(bench.Session.RunUntil(() => match.Referee.state == State.PREPARE_TO_KICK_OFF, 30), "no kick-off");
                break;
            case "goal kick":
                var shooter = bench.Computer(8);
                shooter.Object.Teleport(new Vector3(10, 0, 40));
                bench.GiveBall(shooter);
                bench.Session.RunFor(0.05f);
                bench.PlaceBall(new Vector3(10, 0, 49.6f));
                bench.Ball.BallRigidbody!.Velocity = new Vector3(0, 0, 10);
                Assert.True(bench.Session.RunUntil(() => match.Referee.state is State.GOAL_KICK or State.GOAL_KICK_RUNNING, 4), $"no goal kick, in {match.Referee.state}");
                break;
            case "free kick":
                bench.GiveBall(bench.User(5));
                match.Referee.state = State.PLAYING;
                // No foul is played out: the dialog is spawned directly over open play, gets one
                // frame to start, and its button is then pressed in code.
                var foul = Stage.Spawn(Strivo.Game.Presentation.Breaks.FoulDialog.Build()).Require<Strivo.Game.Presentation.Breaks.FreeKickDialogListner>();
                bench.Session.RunFrame();
                bench.User(5).Object.Require<Animator>().Play(Strivo.Art.Clips.FootballerStates.Applause);
                foul.FreeKickButtonPressed();
                Assert.True(bench.Session.RunUntil(() => match.Referee.state == State.WAIT_PLAYING, 1), $"no free kick, in {match.Referee.state}");
                break;
            case "half time":
                // The clock counts in seconds of match time, so 45 * 60 = 2700 is the end of the
                // first half.
                match.Clock.timeMatch = 45 * 60;
                Assert.True(bench.Session.RunUntil(() => match.Referee.state == State.BREAK_TIME, 2), "no half time");
                break;
        }
    }
}
