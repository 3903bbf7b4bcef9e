/*
 * Checks that a CameraRig places and turns itself by the objects it follows and aims at, and that
 * a CameraBrain moves the camera to the active rig. Objects are spawned into a running Session and
 * moved by the test, and their poses are read after some frames at 60 a second. The expected
 * values come from the damping, dead zone and blend arithmetic.
 */
namespace Strivo.Tests.Engine.Animation;

public class CameraRigTests
{
    [Fact]
    public void ARigFollowsBehindItsTargetWithDampingAndAimsAtIt()
    {
        using var session = new Session();
        var runner = Stage.Spawn(new SceneObject("Runner"));
        var ball = Stage.Spawn(new SceneObject("Ball") { LocalPosition = new Vector3(0, 0, 20) });
        var rig = Stage.Spawn(new SceneObject("Rig")).Add(new CameraRig { Follow = runner, FollowOffset = new Vector3(0, 3, -8), Aim = ball, FollowDamping = 0.5f });

        session.RunFrame();
        // The first frame puts the rig right on its offset, without damping.
        Assert.Equal(new Vector3(0, 3, -8), rig.Object.Position);

        runner.Position = new Vector3(10, 0, 0);
        session.RunFrame();
        var firstStep = rig.Object.Position.X;
        Assert.InRange(firstStep, 0.1f, 1);
        session.RunFor(0.5f);
        // Damping closes the gap exponentially: after one frame and 0.5 s the share covered is 1 -
        // e^-1.033, about 6.44 of the 10 units.
        Assert.Equal(10 * (1 - MathF.Exp(-(0.5f + 1 / 60f) / 0.5f)), rig.Object.Position.X, 0.1f);
        session.RunFor(4);
        Assert.Equal(new Vector3(10, 3, -8), rig.Object.Position, new Tolerance(0.05f));
        Assert.Equal(0, rig.Object.Forward.AngleTo(ball.Position - rig.Object.Position), 0.5f);

        runner.LocalAngles = new Vector3(0, 90, 0);
        session.RunFor(5);
        // The offset turns with the target: at yaw 90 the 8 units behind lie along -X, so X is 10
        // - 8 = 2.
        Assert.Equal(new Vector3(2, 3, 0), rig.Object.Position, new Tolerance(0.05f));
    }

    [Fact]
    public void ADeadZoneLetsTheTargetStrayBeforeTheRigTurns()
    {
        using var session = new Session();
        var ball = Stage.Spawn(new SceneObject("Ball") { LocalPosition = new Vector3(0, 0, 10) });
        var rig = Stage.Spawn(new SceneObject("Rig")).Add(new CameraRig { Aim = ball, DeadZone = 10, AimDamping = 0.05f });
        session.RunFrame();

        ball.Position = new Vector3(10 * Scalar.Sin(8), 0, 10 * Scalar.Cos(8));
        session.RunFor(1);
        Assert.Equal(0, rig.Object.Angles.Y, 0.01f);

        // At 8 degrees the ball was inside the zone of 10. At 30 the rig turns just until the ball
        // is on the edge, 30 - 10 = 20.
        ball.Position = new Vector3(10 * Scalar.Sin(30), 0, 10 * Scalar.Cos(30));
        session.RunFor(1);
        Assert.Equal(20, rig.Object.Angles.Y, 0.1f);
    }

    [Fact]
    public void TheBrainCutsToTheFirstRigAndBlendsToAHigherPriorityOne()
    {
        using var session = new Session();
        var camera = Stage.Spawn(new SceneObject("Camera"));
        camera.Add(new Camera());
        var brain = camera.Add(new CameraBrain { BlendEase = Ease.Linear });
        var wide = Stage.Spawn(new SceneObject("Wide") { LocalPosition = new Vector3(40, 20, 0) }).Add(new CameraRig { FieldOfView = 30 });
        session.RunFrame();
        Assert.Equal(wide, brain.ActiveRig);
        Assert.Equal(new Vector3(40, 20, 0), camera.Position);

        var close = Stage.Spawn(new SceneObject("Close") { LocalPosition = new Vector3(0, 2, 0) }).Add(new CameraRig { Priority = 5, BlendIn = 1, FieldOfView = 50 });
        session.RunFor(0.5f);
        // The new rig counts as active from the start of its blend. Halfway through the 1 s, X is
        // 20 and the field of view 40.
        Assert.Equal(close, brain.ActiveRig);
        Assert.True(brain.IsBlending);
        Assert.Equal(20, camera.Position.X, 1);
        Assert.Equal(40, camera.Require<Camera>().FieldOfView, 1);

        session.RunFor(0.6f);
        Assert.False(brain.IsBlending);
        Assert.Equal(new Vector3(0, 2, 0), camera.Position);

        close.Enabled = false;
        session.RunFrame();
        Assert.Equal(wide, brain.ActiveRig);
    }

    readonly struct Tolerance(float most) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= most;

        /// <summary>
        /// Vectors that are near but not identical count as equal and so must share a hash code; a
        /// constant guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
