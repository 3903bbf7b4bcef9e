/*
 * Checks a ball launcher that works out a velocity from a chosen apex height and a target, first
 * as bare numbers and then in simulated flight. The private Launcher helper spawns the ball for
 * both tests, and each runs a frame before it uses the launcher.
 */
using Strivo.Game.Modes.Launcher;

namespace Strivo.Tests.Game.Modes.Launcher;

public sealed class BallLauncherTests
{
    /// <summary>
    /// Start and target share the height 0.18, so rise and fall take equally long and the flight
    /// lasts 2·√(2·apex/9.8): 4.518 s for an apex of 25, 1.278 s for 2.
    /// </summary>
    static readonly Vector3 corner = new(-35.5f, 0.18f, 49.5f);
    static readonly Vector3 header = new(0.5f, 0.18f, 41);

    [Theory]
    [InlineData(25, 4.518f)]
    [InlineData(2, 1.278f)]
    public void The_launch_speed_passes_the_apex_and_reaches_the_target_in_the_arcs_time(float apex, float seconds)
    {
        using var session = new Session();
        var launcher = Launcher(apex, corner);
        session.RunFrame();

        var data = launcher.CalculateLaunchData();

        Assert.Equal(seconds, data.timeToTarget, 0.01f);
        Assert.Equal(MathF.Sqrt(2 * 9.8f * apex), data.initialVelocity.Y, 0.01f);
        Assert.Equal((header.X - corner.X) / seconds, data.initialVelocity.X, 0.05f);
    }

    [Fact]
    public void A_corners_low_cross_lands_on_its_target_and_the_drag_returns_after_two_seconds()
    {
        using var session = new Session();
        session.World.Physics.Gravity = new Vector3(0, -9.8f, 0);
        var launcher = Launcher(2, corner);
        var body = launcher.Object.Require<Rigidbody>();
        session.RunFrame();

        launcher.Launch();
        var highest = corner.Y;
        // The condition also records the peak on each check. Asking for a peak over 1 m first
        // keeps it from holding at launch, when the ball is already at the target's height.
        Assert.True(session.RunUntil(() => (highest = MathF.Max(highest, launcher.Object.Position.Y)) > corner.Y + 1 && launcher.Object.Position.Y <= header.Y, 3));

        Assert.Equal(corner.Y + 2, highest, 0.1f);
        // The cross moves over half a metre a step, so its landing is taken back to where it met the target's height.
        var velocity = body.Velocity;
        // The ball is at or below the target's height and falling, so the quotient is zero or
        // negative seconds.
        var landing = launcher.Object.Position + (velocity * ((header.Y - launcher.Object.Position.Y) / velocity.Y));
        Assert.True(Vector3.Distance(header, landing) < 0.15f, $"landed at {landing}");
        // Drag would shorten the computed arc, so it is off in flight. One second later about 2.3
        // s have passed since launch, and the body's own 0.5 is back.
        Assert.Equal(0, body.Drag);
        session.RunFor(1);
        Assert.Equal(0.5f, body.Drag);
    }

    static BallLauncher Launcher(float apex, Vector3 at) =>
        Stage.Spawn(new SceneObject("Ball").At(at).With(
            new SphereCollider { Radius = 0.18f }, new Rigidbody { Mass = 5, Drag = 0.5f }, new BallLauncher { height = apex, target = header }))
            .Require<BallLauncher>();
}
