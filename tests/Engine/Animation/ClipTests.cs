/*
 * Checks how an AnimationClip plays through an Animator: when its events fire, how its keys are
 * interpolated, and what mirroring does to keys and bone names. Most tests put a clip in a single
 * state, run it on a Figure and read bones or heard events. Events are gathered through the
 * EventRaised event or through a component on the animated object. Clip times are given in
 * seconds, while Play and NormalizedTime count in passes of the clip.
 */
namespace Strivo.Tests.Engine.Animation;

public class ClipTests
{
    [Fact]
    public void LoopEventsFireOncePerPassOnTheFrameThatReachesThem()
    {
        var clip = Figure.Hold("Run", "Hips", 0).Event(0, "Start").Event(0.5f, "Step");
        var controller = new AnimatorController();
        controller.State("Run", clip);
        using var figure = new Figure(controller, "Hips");
        var heard = new List<(string Name, float Time)>();
        figure.Animator.EventRaised += name => heard.Add((name, figure.Animator.NormalizedTime));

        // 140 frames are 2.33 passes of the 1 s clip, so Start falls at 0, 1 and 2 and Step at 0.5
        // and 1.5.
        figure.RunFrames(140);

        Assert.Equal(["Start", "Step", "Start", "Step", "Start"], heard.Select(each => each.Name));
        // NormalizedTime keeps counting whole passes, so the remainder is the place within one. An
        // event may be heard up to a frame late, but early only by rounding.
        var steps = heard.Where(each => each.Name == "Step").Select(each => each.Time % 1);
        Assert.All(steps, time => Assert.InRange(time, 0.5f - 1e-4f, 0.5f + 1 / 60f));
    }

    [Fact]
    public void AFrameThatSkipsOverEventsStillFiresEachOnce()
    {
        var clip = Figure.Hold("Run", "Hips", 0).Event(0.5f, "Step");
        var controller = new AnimatorController();
        controller.State("Run", clip);
        controller.State("Kick", Figure.Hold("Kick", "Hips", 0, loop: false).Event(0.4f, "Kick"));
        using var figure = new Figure(controller, "Hips");
        var heard = new List<string>();
        figure.Animator.EventRaised += heard.Add;

        figure.Animator.Evaluate(0.3f);
        Assert.Empty(heard);
        // Going from 0.3 to 2.7 passes crosses 0.5, 1.5 and 2.5, so a single call raises three
        // events.
        figure.Animator.Evaluate(2.4f);
        Assert.Equal(["Step", "Step", "Step"], heard);

        heard.Clear();
        figure.Animator.Play("Kick");
        // A one-shot passes its event once: 3 s overrun the 1 s clip, and the further second
        // raises nothing.
        figure.Animator.Evaluate(3);
        figure.Animator.Evaluate(1);
        Assert.Equal(["Kick"], heard);
    }

    [Fact]
    public void EventsReachListenersOnTheAnimatorsObject()
    {
        var controller = new AnimatorController();
        controller.State("Kick", Figure.Hold("Kick", "Hips", 0, loop: false).Event(0.1f, "Kick"));
        using var figure = new Figure(controller, "Hips");
        // The listener sits on the animator's own object and is reached through its interface,
        // without subscribing to EventRaised.
        var listener = figure.Root.Add(new Listener());

        figure.RunFrames(30);

        Assert.Equal(["Kick"], listener.Heard);
    }

    [Fact]
    public void SmoothKeysPassThroughEveryKeyAndLoopBackToTheFirst()
    {
        var clip = new AnimationClip("Sway", 2, loop: true)
            .Rotate("Hips", 0, new Vector3(0, 0, 0))
            .Rotate("Hips", 0.5f, new Vector3(0, 40, 0))
            .Rotate("Hips", 1.5f, new Vector3(0, -20, 0))
            .Move("Hips", 0, new Vector3(0, 1, 0))
            .Move("Hips", 1, new Vector3(0, 1.2f, 0));
        var controller = new AnimatorController();
        controller.State("Sway", clip);
        using var figure = new Figure(controller, "Hips");
        var hips = figure.Bone("Hips");

        var yaws = new List<float>();
        // 80 steps of 0.025 s cover the full 2 s. At most 40 degrees lie between keys 0.5 s apart,
        // an average of 2 a step, so the limit of 4 leaves room for the curve.
        for (var step = 0; step < 80; step++)
        {
            figure.Animator.Evaluate(0.025f);
            yaws.Add(hips.LocalRotation.Angles.Y);
        }

        // In a 2 s clip 0.25 is the key at 0.5 s, and 0.75 the one at 1.5 s. Evaluate(0) then
        // poses the bones without moving time on.
        figure.Animator.Play("Sway", 0.25f);
        figure.Animator.Evaluate(0);
        Assert.Equal(40, hips.LocalRotation.Angles.Y, 0.01f);
        figure.Animator.Play("Sway", 0.75f);
        figure.Animator.Evaluate(0);
        Assert.Equal(-20, hips.LocalRotation.Angles.Y, 0.01f);
        // No key stands at 2 s: the end of the pass has to meet the first key again.
        figure.Animator.Play("Sway", 1);
        figure.Animator.Evaluate(0);
        Assert.Equal(0, hips.LocalRotation.Angles.Y, 0.01f);
        Assert.Equal(1, hips.LocalPosition.Y, 1e-4f);
        figure.Animator.Play("Sway", 0.5f);
        figure.Animator.Evaluate(0);
        Assert.Equal(1.2f, hips.LocalPosition.Y, 1e-4f);

        // No jolt: a smooth curve moves the yaw by only a little between neighbouring samples, also across the loop.
        Assert.All(yaws.Zip(yaws.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, 4));
    }

    [Fact]
    public void AMirroredClipSwapsSidesAndReflectsKeys()
    {
        var clip = new AnimationClip("Kick", 1)
            .Pose(0, ("Thigh.L", new Vector3(-30, 10, 5)), ("Spine", new Vector3(0, 20, 0)))
            .Move("Hips", 0, new Vector3(0.2f, 1, 0.1f))
            .Event(0.4f, "Kick");
        var controller = new AnimatorController();
        controller.State("Kick", clip.Mirrored());
        using var figure = new Figure(controller, "Hips", "Spine", "Thigh.L", "Thigh.R");

        figure.Animator.Evaluate(0);

        // Mirrored leaves its source's name alone; otherwise this repeated call would add the
        // suffix twice.
        Assert.Equal("Kick Mirrored", clip.Mirrored().Name);
        Assert.Equal(clip.Events, clip.Mirrored().Events);
        // Mirroring keeps pitch, negates yaw and roll, and moves the key to the partner bone.
        // Thigh.L is then without a key and stays at zero, while Spine has no partner and is
        // reflected in place.
        AssertAngles(new Vector3(-30, -10, -5), figure.Bone("Thigh.R").LocalRotation.Angles);
        AssertAngles(Vector3.Zero, figure.Bone("Thigh.L").LocalRotation.Angles);
        AssertAngles(new Vector3(0, -20, 0), figure.Bone("Spine").LocalRotation.Angles);
        Assert.Equal(new Vector3(-0.2f, 1, 0.1f), figure.Bone("Hips").LocalPosition);
    }

    /// <summary>
    /// A single L or R counts only after a separator and keeps its case, so BALL is its own
    /// partner. Left and Right count as words at either end.
    /// </summary>
    [Theory]
    [InlineData("Thigh.L", "Thigh.R")]
    [InlineData("hand_r", "hand_l")]
    [InlineData("Foot-R", "Foot-L")]
    [InlineData("LeftArm", "RightArm")]
    [InlineData("ShoulderRight", "ShoulderLeft")]
    [InlineData("Spine", "Spine")]
    [InlineData("BALL", "BALL")]
    public void BonePartnersFollowTheNamingRule(string bone, string partner) => Assert.Equal(partner, BoneNames.Mirror(bone));

    static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
        Assert.Equal(expected.Z, actual.Z, 0.01f);
    }

    sealed class Listener : Component, IAnimationEventListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
