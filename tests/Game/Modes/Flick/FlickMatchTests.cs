using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Modes.Flick;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Modes.Flick;

[Collection(GameStatics.Name)]
public sealed class FlickMatchTests
{
    /// <summary>
    /// The loader plays the duel for a map penalty level that does not ask only for penalty goals, and for a practice
    /// duel; the level's clock and wall come from its record, and away from the map they are 0 and none.
    /// </summary>
    [Theory]
    [InlineData(GameModeManager.GameMode.WORLDMAP, false, false, true, 600f, true)]
    [InlineData(GameModeManager.GameMode.WORLDMAP, true, false, false, 0f, false)]
    [InlineData(GameModeManager.GameMode.PENALTY, false, false, false, 0f, false)]
    [InlineData(GameModeManager.GameMode.QUICK_MATCH, false, true, true, 0f, false)]
    public void The_penalty_level_kind_plays_the_duel_for_map_levels_without_only_penalty_goals(GameModeManager.GameMode mode, bool onlyPenaltyGoal,
        bool practice, bool duel, float clock, bool wall)
    {
        using var session = new Session();
        var levels = CoreLevels.mayhemLevels;
        try
        {
            GameModeManager.mode = mode;
            FlickRoad.Practice = practice;
            CoreLevels.mayhemLevels = [new PenaltyLevel { isOnlyPenaltyGoal = onlyPenaltyGoal, timePassed = 600, freekickHurdles = true }];
            Prefs.SetInt("CurrenrLevel", 0);

            Assert.Equal(duel, new LevelsManager().TemplateOf(LevelsManager.SceneType.Penalty) == FlickRoad.Path);
            Assert.Equal((clock, wall), FreeKickManager.LevelSettings());
        }
        finally
        {
            CoreLevels.mayhemLevels = levels;
            FlickRoad.Practice = false;
            GameModeManager.mode = GameModeManager.GameMode.NONE;
        }
    }

    /// <summary>
    /// The controller starts only once the spawner has handed it the kicker, and the touch comes on as the run-up
    /// freezes: a finger's flick up the screen then shoots, and the ball flies toward the goal.
    /// </summary>
    [Fact]
    public void The_run_up_freezes_and_enables_the_flick_that_a_real_swipe_then_shoots()
    {
        using var duel = new FlickDuel();
        Assert.Same(FlickDuel.Manager.playerKick, FlickDuel.Shooter.playerKick);
        Assert.NotNull(FlickDuel.Manager.playerKick);

        Assert.True(duel.ReadyToShoot(), "the flick never came on");
        Assert.Equal(0, FlickDuel.Manager.playerKick!.Get<Animator>()!.Speed);
        duel.Session.RunFor(0.5f);
        var input = duel.Session.World.Input;
        var centre = Screen.Size / 2;
        input.PostPointerMove(centre + new Vector2(0, 200));
        input.PostPointerButton(isDown: true);
        duel.Session.RunFrame();
        for (var step = 1; step <= 6; step++)
        {
            input.PostPointerMove(centre + new Vector2(0, 200 - step * 50));
            duel.Session.RunFrame();
        }

        Assert.True(FlickDuel.Shooter._isShoot, "the swipe did not shoot");
        var shooter = FlickDuel.Shooter;
        var across = shooter.ToPivot(shooter._ball!.Velocity).X;

        // The finger going on to the right while the ball flies bends it to the shooter's right, and keeps its pace.
        for (var step = 1; step <= 4; step++)
        {
            input.PostPointerMove(centre + new Vector2(step * 40, 200 - 6 * 50));
            duel.Session.RunFrame();
        }

        var bent = shooter.ToPivot(shooter._ball.Velocity);
        Assert.True(bent.X > across + 0.5f, $"the ball did not bend: {across} then {bent.X}");
        Assert.Equal(shooter._zVelocity, bent.Z, 0.01f);
        input.PostPointerButton(isDown: false);
        duel.Session.RunFrame();
        Assert.True(FlickDuel.Shooter.ToPivot(FlickDuel.Shooter._ball!.Velocity).Z > 17, "the ball does not head for the goal");
        Assert.Equal(1, FlickDuel.Manager.playerKick.Get<Animator>()!.Speed);
    }

    /// <summary>
    /// A kick straight at the goal faces a wall of six, one from 45° a wall of two, each 11 m out toward the near post;
    /// keeping goal from behind, the user sees through the keeper and the net.
    /// </summary>
    [Fact]
    public void The_wall_grows_with_a_central_kick_and_the_back_view_sees_through_keeper_and_net()
    {
        using var duel = new FlickDuel();
        var wall = Wall.share!;
        Assert.True(wall._bodiesEditor.Count >= 6);
        wall.IsWall = true;
        foreach (var (spot, players) in new[] { (new Vector3(0, 0, -22), 6), (new Vector3(-20, 0, -20), 2), (new Vector3(5, 0, -25), 5) })
        {
            wall.setWall(spot);
            Assert.Equal(players, wall._bodies.Count);
            Assert.Equal(players, wall._bodiesEditor.Count(body => body.Active));
            Assert.All(wall._bodies, body => Assert.Equal(spot.Z + 11, FlickGeometry.ToDuel(body.Position).Z, 0.01f));
        }

        SwitchCamera.share!.IsFront = false;
        Assert.All(SwitchCamera.share._matGK.Append(SwitchCamera.share._matNetGoal!), material => Assert.Equal(0.4f, material.Color.A, 0.01f));
        SwitchCamera.share.IsFront = true;
        Assert.All(SwitchCamera.share._matGK, material => Assert.Equal(1, material.Color.A));
    }

    /// <summary>
    /// A ball off the inside of a post goes in and counts once, with a success dot; the ball is back on a spot 1.5 s
    /// after the decision and the computer's turn begins 3 s after it.
    /// </summary>
    [Fact]
    public void A_shot_in_off_the_post_counts_once_and_the_ball_and_the_turn_follow_on_time()
    {
        using var duel = new FlickDuel();
        Assert.True(duel.ReadyToShoot());
        var decisions = 0;
        var decidedAt = 0f;
        var area = GoalDetermine._Area.None;
        GoalDetermine.GoalEvent counted = (_, where) => (decisions, decidedAt, area) = (decisions + 1, Time.Now, where);
        GoalDetermine.EventFinishShoot += counted;
        try
        {
            duel.Kick(new Vector3(3.1f, 0.6f, -2.5f), new Vector3(2.2f, 0, 18));
            Assert.True(duel.Session.RunUntil(() => decisions > 0, 3), "the shot was never decided");
            Assert.Equal(1, FlickDuel.Decision.myGoal);
            Assert.Equal(GoalDetermine._Area.CornerLeft, area);
            Assert.Equal(1, FreeKickManager.playerTurnsCount);
            Assert.Equal(Strivo.Art.Theme.Palette.Go, FlickDuel.Manager.hud!.ScorePlayer[0].Tint);

            duel.Session.RunFor(1.4f);
            Assert.True(FlickDuel.Shooter.BallPosition.Z > -5, "the ball went back before its time");
            duel.Session.RunFor(0.2f);
            Assert.True(FlickDuel.Shooter.BallPosition.Z < -16, $"the ball is not on a spot 1.5 s on, at {FlickDuel.Shooter.BallPosition}");
            Assert.Equal(0, GoalKeeperInSwebbin.share!.turnCount);
            duel.Session.RunUntil(() => GoalKeeperInSwebbin.share.turnCount == 1, 2);
            Assert.InRange(Time.Now - decidedAt, 2.95f, 3.1f);
            Assert.False(SwitchCamera.share!.IsFront);
            duel.Session.RunFor(3);
            Assert.Equal(1, decisions);
            Assert.Equal(1, FlickDuel.Decision.myGoal);
        }
        finally
        {
            GoalDetermine.EventFinishShoot -= counted;
        }
    }

    /// <summary>On the first duel the computer's first shot waits for the keeper's button, and the first press starts it.</summary>
    [Fact]
    public void The_first_computer_shot_waits_for_a_keeper_button()
    {
        using var duel = new FlickDuel(tutorialDone: false);
        Assert.True(duel.ReadyToShoot());
        duel.Kick(new Vector3(6, 0.3f, -10), new Vector3(8, 0, 18));
        Assert.True(duel.Session.RunUntil(() => GoalKeeperInSwebbin.share!.turnCount == 1, 8), "the computer's turn never came");
        duel.Session.RunFor(6);
        Assert.False(FlickDuel.Shooter._isShootByAI || FlickDuel.Shooter._isShoot, "the computer shot before the button");
        Assert.True(FlickDuel.Manager.hud!.penaltyGkTutorial.Active);

        duel.Session.World.Input.PostKey(FlickActions.KeeperLeft.Key, true);
        duel.Session.RunFrame();
        duel.Session.World.Input.PostKey(FlickActions.KeeperLeft.Key, false);
        Assert.True(duel.Session.RunUntil(() => FlickDuel.Shooter._isShootByAI, GoalKeeperInSwebbin.ComputerShotDelay + 0.5f), "the button did not start the shot");
        Assert.True(FreeKickManager.TutorialDone);
    }

    /// <summary>
    /// After ten turns the result goes to the match-end menu, which records a map level, rather than to the lobby that
    /// pays a stake never taken; a won map level reaches it as won.
    /// </summary>
    [Fact]
    public void The_result_goes_to_the_match_end_menu_and_a_won_map_level_counts_as_won()
    {
        using var duel = new FlickDuel();
        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        try
        {
            GameConstants.matchWin = false;
            FlickDuel.Decision.myGoal = 3;
            FlickDuel.Decision.oponentGoal = 1;
            GoalKeeperInSwebbin.share!._Finalize();
            duel.Session.RunFor(0.5f);
            Assert.Equal(GameConstants.Winner.PLAYER, GameConstants.winner);
            Assert.True(GameConstants.matchWin);
            Assert.NotEmpty(Stage.FindAll<Strivo.Game.Menus.MatchEnd.MatchEndMenuScript>());
        }
        finally
        {
            GameModeManager.mode = GameModeManager.GameMode.NONE;
        }
    }

    /// <summary>Every fourth shot near the goal's centre is slowed to a tenth, and the next preparation gives the scale back.</summary>
    [Fact]
    public void The_fourth_shot_near_the_centre_is_slowed_and_the_next_shot_runs_at_full_speed()
    {
        using var duel = new FlickDuel();
        for (var shot = 1; shot <= 4; shot++)
        {
            duel.Kick(new Vector3(0, 1, -2), new Vector3(0, 0, 5));
            duel.Session.RunFor(0.3f);
            Assert.True(MathF.Abs((shot == 4 ? 0.1f : 1) - Time.Scale) < 1e-3f, $"shot {shot} ran at {Time.Scale}");
            if (shot == 4)
            {
                // Slowed, the ball still moves at every frame, not only at every few fixed steps.
                var ball = FlickDuel.Shooter._ball!.Object;
                var places = new List<Vector3>();
                for (var frame = 0; frame < 30; frame++)
                {
                    duel.Session.RunFrame();
                    places.Add(ball.Position);
                }

                Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) > 1e-4f, $"the ball stood at {pair.First}"));
            }

            DemoShoot.share!.Reset(true);
            duel.Session.RunFrame();
            Assert.Equal(1, Time.Scale);
        }
    }
}
