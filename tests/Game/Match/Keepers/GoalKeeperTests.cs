/*
 * Shoots, rolls and carries the ball at a goalkeeper and checks how he reads it, dives, holds it
 * and gives it back to play. KeeperBench supplies a match with the footballers hidden, and its
 * Before turns offsets in the keeper's own frame into world points, so the same numbers serve at
 * either end. Shoot also tells the referee that a shot is under way, which the keeper reacts to.
 * Saves are followed through his state, his animator's parameters and the ball's owner; throws and
 * kicks are timed by events raised from his clips.
 */
using Strivo.Art.Clips;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Keepers;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Match.Keepers;

[Collection(GameStatics.Name)]
public sealed class GoalKeeperTests
{
    /// <summary>
    /// Each row gives where the shot crosses his line, the dive flag expected and the blend value:
    /// 1 for a ball at 0.4, 2 for one at 1.5.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 0.4f, KeeperParameters.JumpRight, 1)]
    [InlineData(-1.3f, 0.4f, KeeperParameters.JumpLeft, 1)]
    [InlineData(1.2f, 1.5f, KeeperParameters.JumpRight, 2)]
    [InlineData(-1.2f, 1.5f, KeeperParameters.JumpLeft, 2)]
    public void A_shot_at_his_side_makes_him_dive_that_way_low_or_high_and_reach_the_ball(float right, float up, string dive, float blend)
    {
        using var bench = new KeeperBench();
        var keeper = bench.Keeper;
        var start = keeper.Object.Position;
        // His right is stored before the shot, so that turning in the dive cannot change the axis
        // along which his travel is measured.
        var sideways = keeper.Object.Right;
        // The shot starts less far out than it ends: for 1.3 it leaves 0.52 to his right, so it
        // drifts outward over the 9 it travels, in about half a second.
        bench.Shoot(bench.Before(right * 0.4f, up, 9), bench.Before(right, up, 0), speed: 18);

        bench.Match.Session.RunFor(0.1f);
        Assert.Equal(GoalKeeper.GoalKeeper_State.JUMP, keeper.state);
        Assert.True(keeper.animator!.GetBool(dive), $"no {dive}");
        Assert.Equal(blend, keeper.animator.GetFloat(KeeperParameters.Blend));
        // Holding the ball and knocking it away both count as reaching it.
        var touched = bench.Match.Session.RunUntil(() => keeper.saves > 0 || keeper.despeje, 1);

        Assert.True(touched, $"never reached the ball, which is at {bench.Match.Ball.Object.Position}; he is at {keeper.Object.Position}");
        // Multiplying by the sign makes travel toward the shot positive on both sides: -0.5 for a
        // shot at -1.3 becomes 0.5.
        Assert.True(Vector3.Dot(keeper.Object.Position - start, sideways) * MathF.Sign(right) > 0.3f, $"did not travel with his dive: {keeper.Object.Position - start}");
    }

    [Fact]
    public void The_computer_keeper_dives_the_same_way_at_his_end()
    {
        using var bench = new KeeperBench(user: false);
        var keeper = bench.Keeper;
        keeper.CheckGoalKeerAi();
        // The aim is in the keeper's own frame, so a negative value is his left although he faces
        // the other way from the user's keeper.
        bench.Shoot(bench.Before(0.5f, 0.4f, 9), bench.Before(-1.3f, 0.4f, 0), speed: 18);

        bench.Match.Session.RunFor(0.1f);
        Assert.True(keeper.animator!.GetBool(KeeperParameters.JumpLeft), $"no dive to his left: {keeper.state}");
        Assert.True(bench.Match.Session.RunUntil(() => keeper.saves > 0 || keeper.despeje, 1), "never reached the ball");
    }

    [Fact]
    public void A_shot_straight_at_him_is_caught_held_and_thrown_to_the_team_mate_in_front_when_the_hand_lets_go()
    {
        using var bench = new KeeperBench();
        var keeper = bench.Keeper;
        var ball = bench.Match.Ball;
        var receiver = bench.Match.User(2);
        // The bench has hidden the footballers, so the receiver must be shown before he can be a
        // target for the throw.
        receiver.Object.Show();
        receiver.Object.Teleport(bench.Before(4, 0, 16));
        bench.Shoot(bench.Before(0, 1.2f, 9), bench.Before(0, 1.2f, 0), speed: 16);

        Assert.True(bench.Match.Session.RunUntil(() => keeper.state == GoalKeeper.GoalKeeper_State.GET_BALL, 3), $"never held it: {keeper.state}");
        Assert.Same(keeper.Object, ball.owner);

        // Held in his hands, unmoved, until the throw's clip lets it go.
        var released = false;
        var farthest = 0f;
        keeper.animator!.EventRaised += name => released |= name == ClipEvents.KeeperThrow;
        // Once the event has come, the largest distance is frozen; otherwise the ball's flight
        // would count as having slipped from his hand.
        bench.Match.Session.FrameEnded += () => farthest = released ? farthest : MathF.Max(farthest, Vector3.Distance(ball.Object.Position, keeper.hand_bone!.Position));
        Assert.True(bench.Match.Session.RunUntil(() => released, 5), "the throw never left his hand");
        Assert.True(farthest < 0.25f, $"the ball was {farthest} m from his hand before the throw's event");
        // This static flag is up from the release of the throw until the receiver has the ball, as
        // the last check of the test confirms.
        Assert.True(GoalKeeper.keeperThrow);

        bench.Match.Session.RunFor(0.05f);
        var flight = ball.BallRigidbody!.Velocity;
        // A dot product above 0.9 between unit directions allows about 26 degrees of error over
        // the ground.
        Assert.True(Vector3.Dot(flight.Flat.Normalized, (receiver.Object.Position - keeper.Object.Position).Flat.Normalized) > 0.9f, $"thrown along {flight}");
        Assert.True(bench.Match.Session.RunUntil(() => ball.owner == receiver.Object, 3), $"the receiver never took it; ball at {ball.Object.Position}");
        Assert.False(GoalKeeper.keeperThrow);
    }

    [Fact]
    public void With_nobody_in_front_he_kicks_the_held_ball_long_on_the_kick_event()
    {
        using var bench = new KeeperBench();
        var keeper = bench.Keeper;
        var ball = bench.Match.Ball;
        // A loose ball lying 0.6 in front of him, with no shot announced, is simply picked up.
        bench.Match.PlaceBall(bench.Before(0, 0, 0.6f));
        Assert.True(bench.Match.Session.RunUntil(() => keeper.state == GoalKeeper.GoalKeeper_State.GET_BALL, 2), $"never took it: {keeper.state}");

        var kicked = false;
        keeper.animator!.EventRaised += name => kicked |= name is ClipEvents.KeeperKick;
        Assert.True(bench.Match.Session.RunUntil(() => kicked, 6), "the kick's event never came");
        // In the frame of the event the ball is still his; ownership is gone by the check a tenth
        // of a second later.
        Assert.Same(keeper.Object, ball.owner);

        bench.Match.Session.RunFor(0.1f);
        Assert.Null(ball.owner);
        var flight = ball.BallRigidbody!.Velocity;
        Assert.True(Vector3.Dot(flight, keeper.Object.Forward) > 20 && flight.Y > 5, $"kicked along {flight}");
    }

    [Fact]
    public void A_slow_shot_is_read_without_a_dive_then_collected_and_the_footballers_fall_back()
    {
        using var bench = new KeeperBench();
        var keeper = bench.Keeper;
        var ball = bench.Match.Ball;
        var attacker = bench.Match.Computer(4);
        attacker.Object.Show();
        // At speed 4 the ball needs almost two seconds to cover the 7, so he has time to collect
        // it without diving.
        bench.Shoot(bench.Before(0.5f, Ball.Radius, 7), bench.Before(0.3f, Ball.Radius, 0), speed: 4);
        bench.Match.Session.RunFor(0.1f);
        // The keeper clears the flag once he has judged a shot, even when he decides not to dive.
        Assert.False(bench.Match.Referee.hasShooted, "a slow shot was not read, so it may be read again");
        Assert.Equal(GoalKeeper.GoalKeeper_State.RESTING, keeper.state);

        Assert.True(bench.Match.Session.RunUntil(() => ball.owner == keeper.Object, 4), $"never collected it: {keeper.state}, ball at {ball.Object.Position}");
        Assert.NotEqual(GoalKeeper.GoalKeeper_State.JUMP, keeper.state);
        bench.Match.Session.RunFor(0.2f);
        // A held ball is kinematic, so physics cannot pull it out of his hands.
        Assert.True(ball.BallRigidbody!.IsKinematic);
        Assert.Equal(Player.Player_State.MOVE_AUTOMATIC, attacker.state);
    }

    [Theory]
    [InlineData(-4)]
    [InlineData(4)]
    public void He_shuffles_across_his_line_toward_an_attacker_who_runs_at_goal(float right)
    {
        using var bench = new KeeperBench();
        var keeper = bench.Keeper;
        var attacker = bench.Match.Computer(4);
        attacker.Object.Show();
        attacker.Object.Teleport(bench.Before(right, 0, 16));
        // The attacker faces the keeper, so his run points at goal and not across it.
        attacker.Object.Rotation = Quaternion.Facing(keeper.Object.Position - attacker.Object.Position);
        bench.Match.GiveBall(attacker);
        attacker.SetState(Player.Player_State.OPONENT_ATTACK);
        var start = keeper.Object.Position;

        // Before the attacker shoots.
        bench.Match.Session.RunFor(0.4f);

        // The sign again makes a step toward the attacker's side positive, whichever side he comes
        // from.
        Assert.True(Vector3.Dot(keeper.Object.Position - start, keeper.Object.Right) * MathF.Sign(right) > 0.4f, $"stayed at {keeper.Object.Position}");
        Assert.Equal(GoalKeeper.GoalKeeper_State.RESTING, keeper.state);
    }

    /// <summary>
    /// The rows cover a level score, each side ahead and a wide lead for the user.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 3)]
    [InlineData(4, 1)]
    public void Both_keepers_keep_their_bodies_whatever_the_score(int user, int computer)
    {
        using var bench = new KeeperBench();
        var other = bench.Match.Referee.goalKeeperOpponent!.Require<GoalKeeper>();
        bench.Match.Referee.score_local = user;
        bench.Match.Referee.score_visiting = computer;
        // The collider is switched off first, so finding it on afterwards shows that the checks
        // enabled it.
        other.capsuleCollider!.Enabled = false;

        other.CheckGoalKeerAi();
        bench.Keeper.CheckGoalKeerAi();

        Assert.True(other.capsuleCollider.Enabled);
        Assert.True(bench.Keeper.capsuleCollider!.Enabled);
    }

    [Fact]
    public void The_same_seed_plays_the_same_saves()
    {
        static (Vector3 Ball, Vector3 Keeper, int Saves) Play()
        {
            using var bench = new KeeperBench(seed: 7);
            for (var shot = 0; shot < 3; shot++)
            {
                // The three aims walk across him and upward: 1.3 at height 0.5, 0.3 at 1.0 and
                // -0.7 at 1.5.
                bench.Shoot(bench.Before(0.5f, 0.6f, 9), bench.Before(1.3f - shot, 0.5f + (0.5f * shot), 0), speed: 18);
                bench.Match.Session.RunFor(2.5f);
            }

            bench.Match.Session.RunFor(4);
            return (bench.Match.Ball.Object.Position, bench.Keeper.Object.Position, bench.Keeper.saves);
        }

        var first = Play();
        Assert.Equal(first, Play());
        // Two runs in which he saved nothing could also match, so at least one save is required.
        Assert.True(first.Saves > 0);
    }
}
