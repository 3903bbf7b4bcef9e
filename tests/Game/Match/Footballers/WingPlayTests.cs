/*
 * Plays out what happens to the ball near the ends of the pitch: lofted balls, shots that meet a
 * defender, a winger's cross and its header, and a defender forced back to his own line. Scenes
 * are set by teleporting footballers after a first frame. The outcome is read from the ball's
 * position, velocity and owner and from the referee's lastTouched and state. ShootAtDefender sets
 * up both shot scenes, so a change to its distances moves the limits that those tests use.
 */
using Strivo.Tests.Game.Core;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Tests.Game.Match.Footballers;

[Collection(GameStatics.Name)]
public sealed class WingPlayTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(20)]
    [InlineData(34)]
    public void A_lofted_ball_first_comes_down_on_the_point_it_was_aimed_at(float length)
    {
        using var bench = new MatchBench();
        bench.KeepOnly();
        bench.Referee.state = CoreGame.InGameState.CAMERA_SHOW;
        bench.Session.RunFrame();
        var from = new Vector3(-10, Ball.Radius, -5);
        // The direction (0.6, 0.8) has length 1, so length is the true distance: 20 aims at (2, -5
        // + 16 = 11).
        var to = from + (new Vector3(0.6f, 0, 0.8f) * length);
        bench.PlaceBall(from);
        bench.Ball.BallRigidbody!.Velocity = Player.LoftVelocity(from, to with { Y = Ball.Radius }, Physics.Gravity.Length());

        // The ball starts at the height that the next wait looks for, so it must first be seen
        // falling, or that wait would end at once.
        Assert.True(bench.Session.RunUntil(() => bench.Ball.BallRigidbody.Velocity.Y < 0, 3), "the ball never rose");
        Assert.True(bench.Session.RunUntil(() => bench.Ball.Object.Position.Y < Ball.Radius + 0.05f, 4), "the ball never came down");
        // The allowed miss grows with the distance: 0.8 for a ball of 8 and 3.4 for one of 34.
        Assert.InRange(Vector3.Distance(bench.Ball.Object.Position.Flat, to.Flat), 0, 0.1f * length);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(5, false)]
    public void A_hard_shot_glances_off_an_opponents_body_and_a_soft_one_is_taken(float speed, bool blocked)
    {
        using var bench = new MatchBench();
        // The small sideways speed gives the shot a slight angle, though the defender stands
        // straight in its way.
        var defender = ShootAtDefender(bench, defenderX: 0, new Vector3(0.5f, 0, -speed));

        bench.Session.RunFor(1.2f);
        if (blocked)
        {
            Assert.Null(bench.Ball.owner);
            Assert.Equal(defender.Object, bench.Referee.lastTouched);
            // The defender stands at z = -30, so a ball beyond -29 on the near side was stopped in
            // front of him and did not pass through.
            Assert.True(bench.Ball.Object.Position.Z > -29, $"the block left the ball at {bench.Ball.Object.Position}");
        }
        else
        {
            Assert.Equal(defender.Object, bench.Ball.owner);
        }
    }

    [Fact]
    public void A_computer_winger_near_the_end_line_crosses_to_the_team_mate_in_front_of_goal_who_heads_it_at_goal()
    {
        using var bench = new MatchBench();
        var winger = bench.Computer(5);
        var striker = bench.Computer(8);
        var wide = bench.Computer(9);
        bench.KeepOnly(winger, striker, wide);
        bench.Session.RunFrame();

        // The computer attacks the goal at +z in the first half.
        var goal = bench.Referee.goalPosition1!.Position;
        // The winger is 12 short of the end line and far out to the side, while the striker waits
        // 10 from goal, almost in front of it.
        winger.Object.Teleport(new Vector3(-25, 0, goal.Z - 12));
        winger.FaceFlat(goal);
        striker.Object.Teleport(new Vector3(goal.X + 2, 0, goal.Z - 10));
        // This man is 30 from the end line and wide, which makes him the poorer choice for the
        // cross.
        wide.Object.Teleport(new Vector3(-20, 0, goal.Z - 30));
        bench.GiveBall(winger);

        // A ball without an owner could be lying still, so some speed over the ground is asked for
        // as well.
        Assert.True(bench.Session.RunUntil(() => bench.Ball.owner is null && bench.Ball.BallRigidbody!.Velocity.Flat.Length() > 1, 2), "the winger never crossed");
        Assert.True(bench.Ball.BallRigidbody!.Velocity.Y > 3, $"the cross went along the ground at {bench.Ball.BallRigidbody.Velocity}");
        // He rises to it and heads it at the goal he attacks.
        var toGoal = goal.Z - bench.Ball.Object.Position.Z;
        Assert.True(bench.Session.RunUntil(() => !GameConstants.headerPlayerCheck, 3), "the cross was never headed");
        // One more frame lets the ball's velocity show the header and not the cross.
        bench.Session.RunFrame();
        var header = bench.Ball.BallRigidbody.Velocity;
        Assert.True(header.Z * MathF.Sign(toGoal) > 5, $"the header went {header}");
        var at = bench.Ball.Object.Position;
        // The header's line is extended to the goal line. From x = 2 and 10 short of it, a
        // velocity of -3 across and 15 along gives 2 - 3 * 10 / 15 = 0, the middle when goal.X is
        // 0.
        var across = at.X + (header.X * (goal.Z - at.Z) / header.Z) - goal.X;
        Assert.True(MathF.Abs(across) < 3.65f, $"the header's line meets the goal line {across:0.0} m from the middle, wide of the posts");
    }

    [Fact]
    public void A_shot_that_clips_a_defenders_side_carries_on_past_him_toward_his_end_line()
    {
        using var bench = new MatchBench();
        // The ball travels along x = 0 and the defender stands at 0.4, so it meets his side and
        // not his middle.
        var defender = ShootAtDefender(bench, defenderX: 0.4f, new Vector3(0, 0, -20));

        Assert.True(bench.Session.RunUntil(() => bench.Referee.lastTouched == defender.Object, 1), "the shot never met him");
        bench.Session.RunFor(0.3f);
        Assert.Null(bench.Ball.owner);
        // Past -31 the ball is more than a metre behind him, so the touch has not stopped it or
        // sent it back.
        Assert.True(bench.Ball.Object.Position.Z < -31, $"the glance stopped at {bench.Ball.Object.Position}");
    }

    /// <summary>A user's shot from 7 m in front of a computer defender who faces it, with only the two of them on the pitch.</summary>
    static Player ShootAtDefender(MatchBench bench, float defenderX, Vector3 velocity)
    {
        var shooter = bench.User(8);
        var defender = bench.Computer(2);
        bench.KeepOnly(shooter, defender);
        bench.Session.RunFrame();
        shooter.Object.Teleport(new Vector3(0, 0, -20));
        defender.Object.Teleport(new Vector3(defenderX, 0, -30));
        defender.FaceFlat(new Vector3(0, 0, 0));
        bench.PlaceBall(new Vector3(0, 0, -27));
        // The shot is credited to the user's man before it flies, so a later change of lastTouched
        // to the defender proves the contact.
        bench.Ball.shotBy = shooter.Object;
        bench.Referee.lastTouched = shooter.Object;
        bench.Ball.BallRigidbody!.Velocity = velocity;
        return defender;
    }

    [Fact]
    public void A_pressed_defender_run_back_to_his_own_line_puts_the_ball_behind_for_a_corner()
    {
        using var bench = new MatchBench();
        var defender = bench.Computer(2);
        var attacker = bench.User(8);
        bench.KeepOnly(defender, attacker);
        bench.Session.RunFrame();

        // The computer defends the goal at −z in the first half.
        var own = bench.Referee.goalPosition2!.Position;
        defender.Object.Teleport(new Vector3(own.X + 12, 0, own.Z + 6));
        defender.FaceFlat(new Vector3(own.X + 12, 0, own.Z));
        // The attacker stands 3 behind the defender on the pitch side, which leaves the defender's
        // own line as the open way.
        attacker.Object.Teleport(new Vector3(own.X + 12, 0, own.Z + 9));
        bench.GiveBall(defender);

        Assert.True(bench.Session.RunUntil(() => bench.Referee.state != CoreGame.InGameState.PLAYING, 4), $"the ball stayed in play at {bench.Ball.Object.Position}");
        Assert.Equal(CoreGame.InGameState.CORNER, bench.Referee.state);
        // The defending side's last touch is what makes this a corner and not a goal kick.
        Assert.Equal(defender.Object, bench.Referee.lastTouched);
    }
}
