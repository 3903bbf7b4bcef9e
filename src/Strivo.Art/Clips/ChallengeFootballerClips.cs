using Strivo.Art.Figures;

namespace Strivo.Art.Clips;

/// <summary>
/// The clips of the footballer on foot in a training level. He moves by root motion: the hips of each gait travel on
/// through the cycle at the gait's ground speed, so the animator carries him as far as his boots push, and a kick's
/// approach carries him onto the ball. The kick and the pass are the match's, whose events mark the boot's contact.
/// </summary>
public static class ChallengeFootballerClips
{
    /// <summary>Keys a cycle; twice the match gait's, as these clips key every pose rather than blending between them.</summary>
    const int Keys = 48;

    public static AnimationClip Idle => FootballerClips.IdleReady;

    public static Locomotion Walk { get; } = Travelling("Challenge walk", FootballerClips.WalkGait);

    public static Locomotion Run { get; } = Travelling("Challenge run", FootballerClips.RunGait);

    public static Locomotion Sprint { get; } = Travelling("Challenge sprint", FootballerClips.SprintGait);

    /// <summary>The match's laced shot; the ball leaves at <see cref="ChallengeClipEvents.Kickball"/>.</summary>
    public static AnimationClip Kick => FootballerClips.Shot;

    /// <summary>The match's side-foot pass; the ball leaves at <see cref="ChallengeClipEvents.EventPass"/>.</summary>
    public static AnimationClip Pass => FootballerClips.Pass;

    /// <summary>A pass taken on the inside of the boot: the foot reaches, cushions and sets the ball down.</summary>
    public static AnimationClip Receive { get; } = Pose.Finish(Receiving());

    /// <summary>Knees bent low, arms out for balance, held.</summary>
    public static AnimationClip Crouch { get; } = Pose.Finish(Crouching());

    /// <summary>The take-off: knees drive up and the arms swing.</summary>
    public static AnimationClip Jump { get; } = Pose.Finish(Jumping());

    /// <summary>In the air, legs tucked, held until the boots find the ground.</summary>
    public static AnimationClip Air { get; } = Pose.Finish(InTheAir());

    /// <summary>The clips of its own; the kick and the pass are the match's, in the gallery with its clips.</summary>
    public static IReadOnlyList<AnimationClip> All { get; } = [Walk.Clip, Run.Clip, Sprint.Clip, Receive, Crouch, Jump, Air];

    /// <summary>The gait with its hips carried forward at its speed; the last hips key closes the loop a stride on.</summary>
    static Locomotion Travelling(string name, Gait gait)
    {
        var clip = new AnimationClip(name, gait.Cycle, loop: true);
        for (var k = 0; k < Keys; k++)
        {
            var share = k / (float)Keys;
            var time = share * gait.Cycle;
            var pose = gait.PoseAt(share);
            pose.KeyInto(clip, time);
            clip.Move(FigureBones.Hips, time, pose.HipsPosition + new Vector3(0, 0, gait.Speed * time));
        }

        clip.Move(FigureBones.Hips, gait.Cycle, gait.PoseAt(0).HipsPosition + new Vector3(0, 0, gait.Speed * gait.Cycle));
        return new Locomotion(clip, gait.Speed);
    }

    static AnimationClip Receiving()
    {
        var clip = new AnimationClip("Challenge receive", 0.8f);
        Stances.Stand().KeyInto(clip, 0);
        new Pose().Hips(new Vector3(0, -0.05f, 0), new Vector3(4, 8, 0)).Trunk(new Vector3(6, 0, 0), new Vector3(4, 0, 0), new Vector3(8, 0, 0))
            .Planted(-1, 0.14f, 0).Foot(1, new Vector3(0.12f, Pose.AnkleHeight + 0.12f, 0.3f), -8, 50)
            .Arm(1, new Vector3(-10, 0, 22), 30).Arm(-1, new Vector3(12, 0, 22), 30).KeyInto(clip, 0.3f);
        new Pose().Hips(new Vector3(0, -0.07f, 0.02f), new Vector3(6, 6, 0)).Trunk(new Vector3(8, 0, 0), new Vector3(4, 0, 0), new Vector3(10, 0, 0))
            .Planted(-1, 0.14f, 0).Foot(1, new Vector3(0.12f, Pose.AnkleHeight + 0.04f, 0.18f), -4, 40)
            .Arm(1, new Vector3(-6, 0, 18), 28).Arm(-1, new Vector3(8, 0, 18), 28).KeyInto(clip, 0.5f);
        Stances.Stand().KeyInto(clip, 0.8f);
        return clip;
    }

    static AnimationClip Crouching()
    {
        var clip = new AnimationClip("Challenge crouch", 1.2f, loop: true);
        foreach (var (time, dip) in (ReadOnlySpan<(float, float)>)[(0, 0.34f), (0.6f, 0.36f)])
        {
            new Pose().Hips(new Vector3(0, -dip, -0.05f), new Vector3(18, 0, 0)).Trunk(new Vector3(14, 0, 0), new Vector3(8, 0, 0), new Vector3(-12, 0, 0), new Vector3(-10, 0, 0))
                .Planted(1, 0.16f, 0.12f).Planted(-1, 0.16f, -0.1f)
                .Arm(1, new Vector3(-20, 0, 26), 40).Arm(-1, new Vector3(-20, 0, 26), 40).KeyInto(clip, time);
        }

        return clip;
    }

    static AnimationClip Jumping()
    {
        var clip = new AnimationClip("Challenge jump", 0.4f);
        new Pose().Hips(new Vector3(0, -0.16f, 0), new Vector3(12, 0, 0)).Trunk(new Vector3(10, 0, 0)).Planted(1, 0.12f, 0.02f).Planted(-1, 0.12f, -0.02f)
            .Arm(1, new Vector3(30, 0, 12), 30).Arm(-1, new Vector3(30, 0, 12), 30).KeyInto(clip, 0);
        new Pose().Hips(new Vector3(0, 0.02f, 0), new Vector3(-4, 0, 0)).Trunk(new Vector3(-4, 0, 0))
            .Foot(1, new Vector3(0.12f, Pose.AnkleHeight + 0.2f, 0.16f), 20).Foot(-1, new Vector3(-0.12f, Pose.AnkleHeight + 0.04f, -0.12f), 30)
            .Arm(1, new Vector3(-70, 0, 14), 40).Arm(-1, new Vector3(-40, 0, 14), 40).KeyInto(clip, 0.4f);
        return clip;
    }

    static AnimationClip InTheAir()
    {
        var clip = new AnimationClip("Challenge air", 0.8f, loop: true);
        foreach (var (time, tuck) in (ReadOnlySpan<(float, float)>)[(0, 0.24f), (0.4f, 0.3f)])
        {
            new Pose().Hips(new Vector3(0, 0.04f, 0), new Vector3(-2, 0, 0)).Trunk(new Vector3(-2, 0, 0))
                .Foot(1, new Vector3(0.12f, Pose.AnkleHeight + tuck, 0.14f), 24).Foot(-1, new Vector3(-0.12f, Pose.AnkleHeight + tuck - 0.12f, -0.14f), 30)
                .Arm(1, new Vector3(-60, 0, 24), 36).Arm(-1, new Vector3(-40, 0, 24), 36).KeyInto(clip, time);
        }

        return clip;
    }
}
