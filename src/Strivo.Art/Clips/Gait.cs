using Strivo.Art.Figures;

namespace Strivo.Art.Clips;

/// <summary>
/// A way of moving on foot, from which a looping clip is keyed. A foot on the ground moves back under the hips at exactly
/// the ground speed, so that it does not skate; it lifts and swings forward for the rest of the cycle. With less than half
/// the cycle on the ground there is a moment in the air. Hips bob and twist with the legs, shoulders twist against them,
/// and each arm swings with the opposite leg.
/// </summary>
public sealed record Gait
{
    const int Keys = 24;

    /// <summary>Metres a second over the ground.</summary>
    public required float Speed { get; init; }

    /// <summary>Seconds for two steps.</summary>
    public required float Cycle { get; init; }

    /// <summary>The share of the cycle that each foot is on the ground.</summary>
    public required float Stance { get; init; }

    public float HipsDrop { get; init; }

    public float Bob { get; init; }

    /// <summary>Forward lean of the spine, in degrees.</summary>
    public float Lean { get; init; }

    /// <summary>How far of it the pelvis tips; by default about a third, the spine and chest taking the rest.</summary>
    public float? HipsLean { get; init; }

    public float Twist { get; init; }

    public float ArmSwing { get; init; }

    public float Elbow { get; init; }

    public float Lift { get; init; }

    public float FootWidth { get; init; } = 0.1f;

    /// <summary>Degrees that the head bows, as when watching the ball.</summary>
    public float LookDown { get; init; }

    /// <summary>How far the arms stand out from the body.</summary>
    public float ArmsOut { get; init; } = 8;

    public AnimationClip Clip(string name)
    {
        var clip = new AnimationClip(name, Cycle, loop: true);
        for (var k = 0; k < Keys; k++)
        {
            PoseAt(k / (float)Keys).KeyInto(clip, k / (float)Keys * Cycle);
        }

        return Pose.Finish(clip);
    }

    /// <summary>The pose at a share of the cycle, 0 being the right foot's landing.</summary>
    public Pose PoseAt(float phase)
    {
        var stride = Speed * Stance * Cycle;
        var (right, left) = (FootAt(phase, stride), FootAt(phase + 0.5f, stride));
        var swing = (right.Z - left.Z) / MathF.Max(stride, 0.01f);
        var running = Stance < 0.5f;

        // Lowest as a foot takes the weight; a walk vaults over the planted leg instead and is highest there.
        var wave = float.CosPi(4 * (phase - Stance / 2));
        var height = -HipsDrop + (running ? -Bob * wave : Bob * wave);
        // The lean starts at the hips, so the whole body tips forward over the feet, and the head comes back up to look ahead.
        var pose = new Pose().Hips(new Vector3(0, height, 0), new Vector3(HipsLean ?? Lean * 0.35f, -Twist * swing, 2.5f * swing * (running ? 1 : -1)));
        // The head comes most of the way back, not all: a runner looks ahead along the line of his lean.
        pose.Trunk(new Vector3(Lean * 0.4f, Twist * 0.9f * swing, 0), new Vector3(Lean * 0.25f, Twist * 0.9f * swing, 0),
            new Vector3(-Lean * 0.3f + LookDown * 0.4f, 0, 0), new Vector3(-Lean * 0.4f + LookDown * 0.6f, Twist * 0.4f * -swing, 0));
        foreach (var side in (float[])[-1, 1])
        {
            var foot = side > 0 ? right : left;
            pose.Foot(side, new Vector3(side * FootWidth, foot.Y, foot.Z), foot.Pitch, 4);

            // The arm swings with the other leg; it bends more as it comes forward.
            var forward = side > 0 ? -swing : swing;
            var pitch = -ArmSwing * forward;
            pose.Arm(side, new Vector3(pitch, -6 * forward - 6, ArmsOut), Elbow + 18 * MathF.Max(0, forward), new Vector3(0, 0, -6));
        }

        return pose;
    }

    /// <summary>How far the foot has rolled onto its toes as it leaves the ground, where the swing takes it up.</summary>
    float ToeOff => field = field > 0 ? field : MathF.Max(30,
        new Pose().Hips(new Vector3(0, -HipsDrop, 0)).Foot(1, new Vector3(FootWidth, Pose.AnkleHeight, -0.6f * Speed * Stance * Cycle), 0, 4).SolePitch(1));

    (float Z, float Y, float Pitch) FootAt(float phase, float stride)
    {
        phase = Scalar.Wrap(phase, 1);
        var back = -0.1f * stride;
        if (phase < Stance)
        {
            return (back + stride / 2 - phase / Stance * stride, Pose.AnkleHeight, 0);
        }

        var w = (phase - Stance) / (1 - Stance);
        // It leaves and meets the grass moving back as fast as the ground passes, so neither moment skates.
        var (from, to, pace) = (back - stride / 2, back + stride / 2, -Speed * (1 - Stance) * Cycle);
        var forward = (2 * w * w * w - 3 * w * w + 1) * from + (w * w * w - 2 * w * w + w) * pace + (3 * w * w - 2 * w * w * w) * to + (w * w * w - w * w) * pace;
        // Highest early in the swing, as the heel kicks up behind before the knee drives through.
        var lift = Lift * float.SinPi(w) * (1.35f - 0.7f * w);
        var pitch = float.Lerp(ToeOff, -12, Scalar.SmoothStep(0, 0.55f, w));

        // The ankle rides high enough that a pointed toe clears the grass as it swings through.
        var clearance = 0.02f + Pose.AnkleHeight * Scalar.Cos(pitch) + 0.23f * Scalar.Sin(pitch);
        return (forward, MathF.Max(Pose.AnkleHeight + lift, clearance), pitch);
    }
}
