/*
 * Checks what happens after a clip is sampled: root motion carries the object or goes to a
 * listener, and constraints then bend the posed bones. Tests build a Figure whose first bone is
 * the root bone, switch on ApplyRootMotion or add a constraint through the Animator, and run
 * frames. In a Figure the bones after the first hang 0.5 below their parent, which fixes the limb
 * lengths used in the expected values.
 */
namespace Strivo.Tests.Engine.Animation;

public class RootMotionAndConstraintTests
{
    /// <summary>
    /// The last key lies 1 unit ahead of the first, so a pass travels 1 unit while the height dips
    /// to 0.95 halfway.
    /// </summary>
    static AnimationClip Walk() => new AnimationClip("Walk", 1, loop: true)
        .Move("Hips", 0, new Vector3(0, 1, 0))
        .Move("Hips", 0.5f, new Vector3(0, 0.95f, 0.5f))
        .Move("Hips", 1, new Vector3(0, 1, 1));

    [Fact]
    public void RootMotionMovesTheObjectAlongItsHeadingAndNotTheRootBone()
    {
        var controller = new AnimatorController();
        controller.State("Walk", Walk());
        using var figure = new Figure(controller, "Hips", "Spine");
        figure.Animator.ApplyRootMotion = true;
        figure.Root.LocalAngles = new Vector3(0, 90, 0);

        // 150 frames are 2.5 passes, so 2.5 units, and the heading of 90 turns Z travel into X.
        // Wrapping must not take a pass's travel back. The bone keeps just its height.
        figure.RunFrames(150);

        Assert.Equal(2.5f, figure.Root.Position.X, 0.02f);
        Assert.Equal(0, figure.Root.Position.Z, 1e-3f);
        Assert.Equal(0, figure.Bone("Hips").LocalPosition.X);
        Assert.Equal(0, figure.Bone("Hips").LocalPosition.Z);
        Assert.Equal(0.95f, figure.Bone("Hips").LocalPosition.Y, 0.02f);
    }

    [Fact]
    public void WithoutRootMotionTheRootBoneTravelsAndTheObjectStays()
    {
        var controller = new AnimatorController();
        controller.State("Walk", Walk());
        using var figure = new Figure(controller, "Hips");

        figure.RunFrames(45);

        Assert.Equal(Vector3.Zero, figure.Root.Position);
        // 45 frames are 0.75 of a pass, so the bone is between its keys at Z 0.5 and 1.
        Assert.InRange(figure.Bone("Hips").LocalPosition.Z, 0.7f, 0.85f);
    }

    [Fact]
    public void AMoveListenerTakesTheRootMotionInstead()
    {
        var controller = new AnimatorController();
        controller.State("Turn", new AnimationClip("Turn", 1).Rotate("Hips", 0, Vector3.Zero).Rotate("Hips", 1, new Vector3(0, 90, 0)));
        using var figure = new Figure(controller, "Hips");
        figure.Animator.ApplyRootMotion = true;
        var listener = figure.Root.Add(new MoveListener());

        figure.RunFrames(90);

        Assert.Equal(Vector3.Zero, figure.Root.Position);
        // 90 frames overrun the 1 s one-shot, so the deltas add up to its full 90 degrees and no
        // more. The turn is also taken out of the bone.
        Assert.Equal(90, listener.Turned.Angles.Y, 0.1f);
        Assert.Equal(0, figure.Bone("Hips").LocalRotation.Angles.Y, 0.01f);
    }

    /// <summary>
    /// The limb is 1 long and starts at (0, 1, 0), so a target must be less than 1 from there. The
    /// second is the farthest, at about 0.94.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.4f, 0.3f)]
    [InlineData(0, 0.2f, 0.5f)]
    [InlineData(-0.4f, 0.7f, 0.1f)]
    public void TwoBoneIkPutsTheEndOnAReachableTargetAndBendsTowardTheHint(float x, float y, float z)
    {
        var controller = new AnimatorController();
        controller.State("Stand", new AnimationClip("Stand", 1).Rotate("Thigh", 0, Vector3.Zero));
        using var figure = new Figure(controller, "Thigh", "Shin", "Foot");
        figure.Root.Position = new Vector3(0, 1, 0);
        var ik = figure.Animator.Constrain(new TwoBoneIk(figure.Bone("Thigh"), figure.Bone("Shin"), figure.Bone("Foot")));
        ik.Target = new Vector3(x, y, z);
        ik.Hint = new Vector3(0, 0.5f, 2);

        figure.RunFrames(2);

        Assert.True(Vector3.Distance(ik.Target.Value, figure.Bone("Foot").Position) < 1e-3f);
        Assert.Equal(0.5f, Vector3.Distance(figure.Bone("Thigh").Position, figure.Bone("Shin").Position), 1e-4f);
        var (hip, line) = (figure.Bone("Thigh").Position, Vector3.Normalize(ik.Target.Value - figure.Bone("Thigh").Position));
        // Only the part of the hint at right angles to the line from hip to target can steer the
        // knee, so the part along the line is taken off first.
        var towardHint = ik.Hint.Value - hip - line * Vector3.Dot(ik.Hint.Value - hip, line);
        Assert.True(Vector3.Dot(figure.Bone("Shin").Position - hip, towardHint) > 0);
    }

    [Fact]
    public void AnUnreachableTargetIsPointedAtWithTheLimbStraight()
    {
        var controller = new AnimatorController();
        controller.State("Stand", new AnimationClip("Stand", 1).Rotate("Thigh", 0, Vector3.Zero));
        using var figure = new Figure(controller, "Thigh", "Shin", "Foot");
        var ik = figure.Animator.Constrain(new TwoBoneIk(figure.Bone("Thigh"), figure.Bone("Shin"), figure.Bone("Foot")) { Target = new Vector3(0, 0, 5) });

        figure.RunFrames(1);

        // The target is 5 away but the limb is only 1 long, so the foot ends at Z 1.
        Assert.Equal(1, figure.Bone("Foot").Position.Z, 0.01f);
        Assert.Equal(0, figure.Bone("Foot").Position.Y, 0.05f);
    }

    [Fact]
    public void LookAtTurnsTheBoneByAtMostItsLimitAndByItsWeight()
    {
        var controller = new AnimatorController();
        controller.State("Stand", new AnimationClip("Stand", 1).Rotate("Head", 0, Vector3.Zero));
        using var figure = new Figure(controller, "Head");
        var look = figure.Animator.Constrain(new LookAtConstraint(figure.Bone("Head")) { Target = new Vector3(10, 0, 0), MaxAngle = 60 });

        figure.RunFrames(1);
        Assert.Equal(60, figure.Bone("Head").Angles.Y, 0.1f);

        (look.MaxAngle, look.Weight) = (180, 0.5f);
        figure.RunFrames(1);
        // The target lies at 90 degrees, and half of that is 45. The turn starts from the clip's
        // pose again; starting from the last frame's 60 would give 75.
        Assert.Equal(45, figure.Bone("Head").Angles.Y, 0.1f);
    }

    sealed class MoveListener : Component, IAnimatorMoveListener
    {
        /// <summary>
        /// Product of the deltas so far, starting from no turn, so it holds the total rotation
        /// handed over.
        /// </summary>
        public Quaternion Turned { get; private set; } = Quaternion.Identity;

        public void OnAnimatorMove(Vector3 deltaPosition, Quaternion deltaRotation) => Turned *= deltaRotation;
    }
}
