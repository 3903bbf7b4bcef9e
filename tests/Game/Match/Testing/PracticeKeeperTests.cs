/*
 * Builds the practice rig on a bare pitch, shoots the ball at the goal and checks that the keeper
 * reacts and that a reset returns the ball to its first spot.
 */
using Strivo.Game.Match.Testing;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Match.Testing;

[Collection(GameStatics.Name)]
public sealed class PracticeKeeperTests
{
    [Fact]
    public void A_flicked_ball_flies_at_the_goal_and_the_keeper_dives_or_saves_and_reset_puts_it_back()
    {
        using var session = new Session();
        // The box is one unit high and centred at -0.5, so its top lies at y = 0 and carries the
        // ball.
        Stage.Spawn(new SceneObject("Pitch").At(0, -0.5f).With(new BoxCollider { Size = new Vector3(90, 1, 120) }));
        var rig = Stage.Spawn(PracticeRig.Build());
        session.RunFor(0.5f);
        var ball = rig.GetInChildren<BallScript>()!;
        var keeper = rig.GetInChildren<GoalKeeperScript>()!;
        var spot = ball.Object.Position;
        Assert.Equal(GoalKeeperScript.GoalKeeper_State.RESTING, keeper.state);

        ball.eventShoot();
        session.RunFor(0.3f);
        // The goal lies towards negative z, so a ball in flight must have lost more than two
        // units.
        Assert.True(ball.Object.Position.Z < spot.Z - 2, $"the ball stayed at {ball.Object.Position}");
        Assert.True(session.RunUntil(() => keeper.state is GoalKeeperScript.GoalKeeper_State.JUMP or GoalKeeperScript.GoalKeeper_State.STRAIGHT, 3),
            $"no dive, in {keeper.state}");

        ball.resetPosition();
        session.RunFrame();
        Assert.True(Vector3.Distance(spot, ball.Object.Position) < 0.05f);
    }
}
