/*
 * Plays penalty scenes built from level settings, by swiping from the ball as a user would, and
 * checks scoring, turns, camera, keeper and loading. Spawn sets gravity, lays a pitch, builds the
 * scene and hands back its GameManager; Kick then turns a world point into a swipe on the screen.
 * Tests on the Empty settings play for goals on a target, while those on the lobby settings play
 * turns against a computer taker. A kick is ready once IsUsersTurn holds, and after it is settled
 * the tap bar waits for Continue, which brings the next turn or the end.
 */
using Strivo.Game.Competitions.Women;
using Strivo.Game.Modes.Lobby;
using Strivo.Game.Modes.Penalty;
using Strivo.Game.Modes.Penalty.Keeper;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Modes.Penalty;

[Collection(GameStatics.Name)]
public sealed class PenaltySceneTests
{
    /// <summary>
    /// Three targets, so the current target's index runs 0, 1, 2 and is back at 0 after the third
    /// goal.
    /// </summary>
    static readonly PenaltyLevelSettings Empty = new() { Type = GameManager.PenaltyType.SimpleGoal, Targets = [new(-2, 1.2f), new(2, 1), new(0, 1.6f)] };

    /// <summary>
    /// The pitch box is 1 m thick and centred at -0.5, which puts its top at height 0. The half
    /// second run here has already passed when a test begins, and the lobby timings below count it
    /// in.
    /// </summary>
    static GameManager Spawn(Session session, PenaltyLevelSettings settings)
    {
        session.World.Physics.Gravity = Ball.LevelGravity(9);
        Stage.Spawn(new SceneObject("Pitch").At(0, -0.5f, 0).With(new BoxCollider { Size = new Vector3(200, 1, 200) }));
        Stage.Spawn(PenaltyScene.Build(settings));
        session.RunFor(0.5f);
        return GameManager.Instance!;
    }

    /// <summary>Swipes as a player would, from under the ball to a world point, and lets the kick play out.</summary>
    static void Kick(Session session, GameManager scene, Vector3 at)
    {
        // Screen y grows downward, so adding 24 starts the swipe below the ball. Both points must
        // be in view: reading Value of a missing one throws.
        var from = scene.BallOnScreen()!.Value + new Vector2(0, 24);
        session.Swipe(from, scene.penaltyCamera.ToScreen(at)!.Value, 0.25f);
    }

    [Fact]
    public void A_launch_passes_through_its_aim_point_after_the_distance_over_the_power()
    {
        using var session = new Session();
        var scene = Spawn(session, Empty);
        var ball = scene.Ball;
        var aim = PenaltyScene.InMouth(new Vector2(1.5f, 1.4f));
        // The power is the speed along the ground, so heights are left out of the distance, and
        // the quotient is the time at which the ball should be at the aim point.
        var seconds = Vector3.Distance(ball.Position with { Y = 0 }, aim with { Y = 0 }) / GameManager.BallKickForce;
        ball.Launch(GameManager.BallKickForce, aim);
        Assert.True(Vector3.Distance(aim, ball.FuturePosition(seconds)) < 0.01f, $"predicted {ball.FuturePosition(seconds)} from {ball.Position} at {ball.Velocity}, aimed at {aim}");
        Assert.Equal(aim.Y, ball.FuturePosition(seconds).Y, 0.01f);
        Assert.True(session.RunUntil(() => ball.Position.Z >= aim.Z, 2));
        // The prediction must match within 1 cm, but the flight gets 35 cm: it is read at the
        // first frame at or past the aim's plane, when the ball may already be part of a step
        // beyond it.
        Assert.True(Vector3.Distance(aim, ball.Position) < 0.35f, $"the ball is at {ball.Position}, aimed at {aim}");
    }

    [Fact]
    public void Three_goals_on_target_win_and_each_moves_the_target_on()
    {
        using var session = new Session();
        var scene = Spawn(session, Empty);
        for (var goal = 1; goal <= 3; goal++)
        {
            Assert.True(session.RunUntil(() => scene.IsUsersTurn, 5));
            Kick(session, scene, scene.SuggestedAim()!.Value);
            // These results and the ray below are not asserted. They go into the failure message,
            // to tell a swipe that missed the aim layer from a kick that did not start or a ball
            // that did not move.
            var launched = session.RunUntil(() => !scene.IsUsersTurn, 1);
            var hit = Physics.Raycast(scene.penaltyCamera.RayThrough(scene.penaltyCamera.ToScreen(scene.SuggestedAim()!.Value)!.Value), 1000, out var found, 1 << PenaltyLayers.Aim, hitTriggers: true);
            var flew = session.RunUntil(() => scene.Ball.Velocity.Length() > 1, 2);
            Assert.True(session.RunUntil(() => scene.tapToContinueBar!.Active, 6), $"hit {hit} {found.Point} swiped {scene.isSwiped} kicked {launched}, flew {flew}, ball {scene.Ball.Position}, swipe {scene.swipeArea!.Bounds}");
            Assert.Equal(goal, scene.CurrentObjectivesl);
            Assert.Equal(goal + " / 3", scene.objectText!.Value);
            // The index follows the goals: 1 after the first, 2 after the second and 0 again after
            // the third.
            Assert.Equal(goal % 3, scene.Goal.currentGoalTarget);
            scene.Continue();
        }

        Assert.True(scene.IsEnded);
        Assert.Equal(Strivo.Game.Core.State.GameConstants.Winner.PLAYER, Strivo.Game.Core.State.GameConstants.winner);
    }

    [Fact]
    public void A_goal_wide_of_the_target_is_a_miss_and_the_fifth_loses()
    {
        using var session = new Session();
        var scene = Spawn(session, Empty);
        for (var miss = 1; miss <= 5; miss++)
        {
            Assert.True(session.RunUntil(() => scene.IsUsersTurn, 5));
            // The nearest of the three targets is (2, 1), about 1.17 away (√(1² + 0.6²)), so the
            // shot scores no objective and uses up an attempt.
            Kick(session, scene, PenaltyScene.InMouth(new Vector2(3f, 0.4f)));
            Assert.True(session.RunUntil(() => scene.tapToContinueBar!.Active, 6));
            Assert.Equal(miss + " / 5", scene.attemptsText!.Value);
            // Even the fifth miss leaves the game open until its bar is tapped; Continue is what
            // ends it.
            Assert.False(scene.IsEnded);
            scene.Continue();
        }

        Assert.True(scene.IsEnded);
        Assert.Equal(Strivo.Game.Core.State.GameConstants.Winner.AI, Strivo.Game.Core.State.GameConstants.winner);
    }

    [Theory]
    [InlineData(1, "Taker Male")]
    [InlineData(0, "Taker Female")]
    public void The_gender_preference_keeps_one_user_taker_and_spares_the_computers(int preference, string survivor)
    {
        using var session = new Session();
        // The preference has to be set before the scene is spawned, as the scene settles on its
        // user taker from it while starting.
        EventManager.SetPlayerGenderPref(preference == 1);
        var scene = Spawn(session, PenaltyLevels.Lobby.Settings);
        Assert.Equal(survivor, scene.playerObject1!.Object.Name);
        Assert.False(scene.playerObject1.IsDestroyed);
        Assert.NotNull(scene.playerObject2);
        // Removing the user's spare taker must not reach the computer's, which is found by its own
        // name.
        Assert.False(scene.playerObject2!.IsDestroyed);
        Assert.Equal("ComputerTaker", scene.playerObject2.Object.Name);

        // The keeper is of the same gender, gloves and all.
        var keeper = scene._goalKeeper.ModelRoot.Require<Strivo.Art.Figures.FigureParts>();
        Assert.Equal(preference == 0, keeper.IsWoman);
        Assert.True(keeper.HasGloves);
        EventManager.SetPlayerGenderPref(true);
    }

    [Fact]
    public void A_dive_lands_then_the_keeper_gets_up_by_its_exit_before_it_idles()
    {
        using var session = new Session();
        var scene = Spawn(session, PenaltyLevels.Lobby.Settings);
        var animator = scene._goalKeeper.Animator;
        session.RunFor(0.5f);
        // Both triggers are set at once: the exit has to stay pending through the dive and be used
        // only when the dive lets go.
        animator.SetTrigger(Strivo.Art.Clips.PenaltyParameters.Dive);
        animator.SetTrigger(Strivo.Art.Clips.PenaltyParameters.Exit);
        var states = new List<string>();
        for (var frame = 0; frame < 240; frame++)
        {
            session.RunFrame();
            var state = animator.GetCurrentState().Name;
            // Only a change of state adds an entry, so a state that lasts many frames appears once
            // and the list reads as the order of states.
            if (states.Count == 0 || states[^1] != state)
            {
                states.Add(state);
            }
        }

        // States before the dive are skipped. Had the dive not begun, nothing would be left and
        // the comparison would fail.
        Assert.Equal(["Dive", "Exit", "Idle"], states.SkipWhile(state => state != "Dive").Take(3));
    }

    [Fact]
    public void The_camera_lets_the_ball_go_a_moment_into_its_flight_and_is_back_behind_it_for_the_next_kick()
    {
        using var session = new Session();
        var scene = Spawn(session, Empty);
        var view = scene.penaltyCamera.Object;
        var start = view.Position;
        Assert.True(session.RunUntil(() => scene.IsUsersTurn, 5));
        Kick(session, scene, scene.SuggestedAim()!.Value);
        Assert.True(session.RunUntil(() => scene.Ball.Velocity.Length() > 1, 2));
        // Counted from the first frame on which the ball moves faster than 1 m/s, not from the
        // swipe, so the time the taker needs to reach the ball does not matter.
        session.RunFor(0.4f);
        Assert.Null(scene.myCam!.Follow);
        var held = view.Position;
        Assert.True(held.Z > start.Z + 0.3f, $"The camera went from {start} to {held} after the ball.");
        session.RunFor(0.3f);
        Assert.True(Vector3.Distance(held, view.Position) < 0.01f, $"The camera moved on from {held} to {view.Position}.");

        Assert.True(session.RunUntil(() => scene.tapToContinueBar!.Active, 6));
        scene.Continue();
        // No frame runs between Continue and these checks, so Continue itself must hand the ball
        // back to the camera and move the view, without easing there over later frames.
        Assert.Same(scene.Ball.Object, scene.myCam.Follow);
        Assert.True(Vector3.Distance(start, view.Position) < 0.01f, $"The next kick's view is at {view.Position}, not {start}.");
    }

    [Fact]
    public void Quitting_the_lobby_match_ends_play_for_good_even_with_a_walk_in_pending()
    {
        using var session = new Session();
        var scene = Spawn(session, PenaltyLevels.Lobby.Settings);
        Assert.False(scene._run);
        // The walk-in is a delayed SetIdle call on the user's taker. The test needs it pending
        // here, because it is the call that could start play again after the quit.
        Assert.True(scene.playerObject1!.IsCallPending(scene.playerObject1.SetIdle));
        scene.EndPlay();
        // Eight seconds outlast the rest of the walk-in, about 1.4 s, and a full 5 s turn after
        // it, so a call that survived the quit would have had time to act.
        session.RunFor(8);
        Assert.False(scene._run);
        Assert.Equal(0, scene.p2Score);
        Assert.True(scene.IsEnded);
    }

    /// <summary>
    /// The user walks in first; an untouched turn is live for 5 s and then passes; each computer kick comes 2.5 to 5 s
    /// after its turn began, so before its own bar runs out.
    /// </summary>
    [Fact]
    public void The_lobby_turns_walk_in_time_out_and_the_computer_kicks_in_its_window()
    {
        using var session = new Session();
        var scene = Spawn(session, PenaltyLevels.Lobby.Settings);
        Assert.Same(scene.playerObject1, scene.playerObject);
        Assert.False(scene._run);

        // The match starts 0.2 s after the level, which has run 0.5 s: the walk-in has 1.4 s to go.
        Assert.InRange(Until(session, () => scene.IsUsersTurn), 1.3f, 1.5f);
        for (var turn = 0; turn < 3; turn++)
        {
            // The user does not swipe, so the turn passes by its clock alone: 5 s, with 0.1 s
            // either way for frame steps.
            Assert.InRange(Until(session, () => scene.playerObject == scene.playerObject2), 4.9f, 5.1f);
            var began = Time.Now;
            // The computer's turn is timed from the handover to its kick: _run goes up when its
            // turn goes live and down when it kicks. The range is 2.5 to 5 s with 0.05 s of slack.
            Until(session, () => scene._run);
            Until(session, () => !scene._run);
            Assert.InRange(Time.Now - began, 2.45f, 5.05f);
            Assert.Equal(0, scene.p1Score);

            // The bar between kicks waits for its tap; a computer kick into "2X" or better then wins it the match.
            Until(session, () => scene.tapToContinueBar!.IsActiveInScene);
            scene.Continue();
            // How the computer's kick scores can differ between runs, so both outcomes are
            // accepted: another user turn, or an end that its points must account for.
            Until(session, () => scene.IsUsersTurn || scene.IsEnded);
            if (scene.IsEnded)
            {
                Assert.True(scene.p2Score >= scene.targetScore);
                break;
            }
        }
    }

    /// <returns>The game seconds until the condition held.</returns>
    static float Until(Session session, Func<bool> condition, float most = 8)
    {
        // Measured in game time and only as fine as a frame, so the ranges that callers check need
        // some slack.
        var from = Time.Now;
        Assert.True(session.RunUntil(condition, most), "It never came.");
        return Time.Now - from;
    }

    [Fact]
    public void The_lobby_matchs_avatars_show_their_own_colours_not_their_placeholders()
    {
        using var session = new Session();
        var scene = Spawn(session, PenaltyLevels.Lobby.Settings);
        foreach (var avatar in new[] { scene.p1Avatar!, scene.p2Avatar! })
        {
            Assert.NotNull(avatar.Picture);
            // White leaves a picture's colours as they are, while a placeholder's tint would still
            // colour it.
            Assert.Equal(Color.White, avatar.Tint);
        }
    }

    [Fact]
    public void A_swipe_begun_in_the_computers_turn_never_aims_and_a_turn_change_disarms_a_swipe()
    {
        using var session = new Session();
        var scene = Spawn(session, PenaltyLevels.Lobby.Settings);
        Assert.True(session.RunUntil(() => scene.IsUsersTurn, 4));

        // A downward swipe keeps the swipe armed; the turn running out must disarm it.
        var ball = scene.BallOnScreen()!.Value;
        // Moving 40 down the screen is no shot, so the user's turn goes on and the swipe stays
        // armed until the turn's time runs out.
        session.Swipe(ball, ball + new Vector2(0, 40), 0.1f);
        Assert.True(scene.isSwiped);
        Assert.True(session.RunUntil(() => scene.playerObject == scene.playerObject2, 6));
        Assert.False(scene.isSwiped);

        // The computer's turn: the user's swipe does nothing.
        Assert.True(session.RunUntil(() => scene._run, 3));
        // Despite the variable's name this is the aim target. An upward swipe like the next one
        // would move it in the user's own turn.
        var kicks = scene.target;
        session.Swipe(ball, ball - new Vector2(0, 300), 0.1f);
        Assert.False(scene.isSwiped);
        Assert.Equal(kicks, scene.target);
    }

    [Fact]
    public void The_lobby_shows_the_scenes_points_or_falls_back_to_those_its_game_reported()
    {
        using var session = new Session();
        MultiplayerMenu.ReportedScore = (3, 2);
        Assert.Equal((3, 2), MultiplayerMenu.ResultScore());
        var scene = Spawn(session, PenaltyLevels.Lobby.Settings);
        // With a scene present its own points count, giving (20, 0) although (3, 2) is still
        // reported.
        scene.p1Score = 20;
        Assert.Equal((20, 0), MultiplayerMenu.ResultScore());
        // The reported score is static and would otherwise carry over into later tests.
        MultiplayerMenu.ReportedScore = null;
    }

    [Fact]
    public void The_penalty_level_plays_under_its_gravity_and_unloading_restores_the_default()
    {
        using var session = new Session();
        var loader = Stage.Spawn(new SceneObject("Loader").With(new Strivo.Game.Core.Loading.LevelsManager())).Require<Strivo.Game.Core.Loading.LevelsManager>();
        session.RunFrame();
        // The template goes in under the path where the loader looks for the penalty level. The
        // Spawn helper is not used, so the gravity checked below comes from the level and not from
        // the test.
        session.World.Content.AddTemplate(Strivo.Game.Core.Loading.LevelsManager.LevelsFolder + "/Penalty", PenaltyLevels.Lobby.LevelPrefab);
        loader.cur_LevelType = Strivo.Game.Core.Loading.LevelsManager.SceneType.Penalty;
        loader.spawn();
        Assert.Equal(new Vector3(0, -9, 0), Physics.Gravity);
        loader.DestroyObjects();
        Assert.Equal(Physics.DefaultGravity, Physics.Gravity);
    }

    /// <summary>
    /// With a draw of 9 the dive follows the shot: 0 for 0.2, 1 for 1.5 and -1 for -1.5. Other
    /// draws can send it elsewhere, as 0 does by answering 1.5 with -1. No row expects the previous
    /// side, 7, so a result that merely repeated it would fail.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 9, 0)]
    [InlineData(1.5f, 9, 1)]
    [InlineData(-1.5f, 9, -1)]
    [InlineData(0.2f, 4, 1)]
    [InlineData(1.5f, 0, -1)]
    [InlineData(-1.5f, 8, 0)]
    public void The_dive_side_follows_the_table_as_written(float side, int draw, float turn) =>
        Assert.Equal(turn, InterceptShotMainState.SideOf(side, 0.5f, draw, previous: 7));

    [Theory]
    [InlineData(1, "10")]
    [InlineData(3, "3X")]
    [InlineData(4, "4X")]
    public void A_zone_reads_ten_or_its_multiplier(int multiplier, string label) => Assert.Equal(label, GoalPoints.LabelOf(multiplier));

    [Fact]
    public void The_mouth_excludes_its_edges_and_the_keeper_lets_a_wide_shot_go()
    {
        using var session = new Session();
        // The with expression copies the settings, so the shared Empty keeps its own type.
        var scene = Spawn(session, Empty with { Type = GameManager.PenaltyType.GoalKeeper });
        var half = Strivo.Art.Stadiums.PitchGeometry.GoalWidth / 2;
        // A point exactly on the edge is outside, and one 0.1 m further in is inside.
        Assert.False(scene.Goal.IsPositionWithinGoalMouthFrustrum(PenaltyScene.InMouth(new Vector2(half, 1))));
        Assert.True(scene.Goal.IsPositionWithinGoalMouthFrustrum(PenaltyScene.InMouth(new Vector2(half - 0.1f, 1))));
        var keeper = scene._goalKeeper;
        // The keeper must be tending its goal before the kick, so that ignoring the shot is its
        // answer to this ball.
        Assert.True(session.RunUntil(() => keeper.FSM.IsCurrentState<TendGoalMainState>() && scene.IsUsersTurn, 3));
        Kick(session, scene, PenaltyScene.InMouth(new Vector2(half + 2, 1)));
        Assert.True(session.RunUntil(() => keeper.FSM.IsCurrentState<IgnoreShotMainState>(), 3));
    }
}
