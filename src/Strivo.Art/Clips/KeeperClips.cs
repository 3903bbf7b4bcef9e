namespace Strivo.Art.Clips;

/// <summary>
/// Every clip of the keepers, made once and shared. Dives carry the hips sideways, up and down to the grass in the clip itself;
/// an animator that applies root motion turns that travel into the keeper's own movement. Left-hand clips mirror the right.
/// </summary>
public static class KeeperClips
{
    /// <summary>Crouched, weight on the balls of the feet, hands out in front, bobbing slightly.</summary>
    public static AnimationClip Ready { get; } = MakeReady();

    /// <summary>A shuffle to the keeper's right without crossing the feet.</summary>
    public static AnimationClip SideStepRight { get; } = SideStep();

    public static AnimationClip SideStepLeft { get; } = SideStepRight.Mirrored("Side-step left", Figures.FigureBones.Partner);

    public static AnimationClip LowDiveRight { get; } = Dive("Low dive right", 0.45f, 1.55f, 0.95f);

    public static AnimationClip LowDiveLeft { get; } = LowDiveRight.Mirrored("Low dive left", Figures.FigureBones.Partner);

    public static AnimationClip HighDiveRight { get; } = Dive("High dive right", 1.3f, 1.35f, 0.6f);

    public static AnimationClip HighDiveLeft { get; } = HighDiveRight.Mirrored("High dive left", Figures.FigureBones.Partner);

    /// <summary>A leap with both arms straight up, fingertips over the bar.</summary>
    public static AnimationClip TipOver { get; } = Straight("Tip over", 0.36f, -178, 10, hop: true);

    public static AnimationClip HighCatch { get; } = Straight("High catch", 0.24f, -150, 30, hop: true, catches: 1.95f);

    public static AnimationClip HeadCatch { get; } = Straight("Head catch", 0.06f, -105, 65, hop: false, catches: 1.55f);

    /// <summary>Bent over the ball, arms scooping it up into the chest.</summary>
    public static AnimationClip BodyCatch { get; } = Straight("Body catch", -0.2f, -25, 25, hop: false);

    /// <summary>The ball hugged to the chest.</summary>
    public static AnimationClip Hold { get; } = MakeHold();

    /// <summary>Overarm, rolling the ball out with the right hand.</summary>
    public static AnimationClip Throw { get; } = MakeThrow();

    public static AnimationClip Volley { get; } = new Kick { Seconds = 1.3f, Contact = 0.55f, BootSpeed = 10, BackLift = 0.5f, FollowHeight = 0.9f, Approach = 0.35f }
        .Clip("Keeper volley", ClipEvents.KeeperKick);

    public static AnimationClip GoalKick { get; } = new Kick { Seconds = 1.4f, Contact = 0.6f, BootSpeed = 11, BackLift = 0.52f, FollowHeight = 0.8f, Approach = 0.5f }
        .Clip("Keeper goal kick", ClipEvents.KeeperKickFromGround);

    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        Ready, SideStepRight, SideStepLeft, LowDiveRight, LowDiveLeft, HighDiveRight, HighDiveLeft, TipOver, HighCatch, HeadCatch, BodyCatch,
        Hold, Throw, Volley, GoalKick,
    ];

    internal static Pose Crouch(float bob = 0, float x = 0)
    {
        var pose = new Pose().Hips(new Vector3(x, -0.12f - bob, 0), new Vector3(18, 0, 0));
        pose.Trunk(new Vector3(8, 0, 0), new Vector3(4, 0, 0), new Vector3(-12, 0, 0), new Vector3(-12, 0, 0));
        pose.Planted(-1, 0.2f, 0.02f, 12).Planted(1, 0.2f, 0.02f, 12);
        foreach (var side in Stances.Sides)
        {
            pose.Arm(side, new Vector3(-40, -20, 30), 50, new Vector3(-20, 0, 0));
        }

        return pose;
    }

    static AnimationClip MakeReady()
    {
        var clip = new AnimationClip("Keeper ready", 1.2f, loop: true);
        Crouch().KeyInto(clip, 0);
        Crouch(0.02f).KeyInto(clip, 0.6f);
        return Pose.Finish(clip);
    }

    static AnimationClip SideStep()
    {
        var clip = new AnimationClip("Side-step right", 0.5f, loop: true);
        (float Time, float Right, float Left, float Lift)[] beats = [(0, 0.2f, -0.2f, 0), (0.12f, 0.3f, -0.18f, 0.08f), (0.25f, 0.28f, -0.12f, 0), (0.38f, 0.24f, -0.2f, -0.08f)];
        foreach (var (time, right, left, lift) in beats)
        {
            var pose = Crouch(0.01f).Hips(new Vector3(0.04f, -0.12f, 0), new Vector3(18, 0, 0));
            pose.Foot(1, new Vector3(right, Pose.AnkleHeight + MathF.Max(0, lift), 0.02f), 0, 12);
            pose.Foot(-1, new Vector3(left, Pose.AnkleHeight + MathF.Max(0, -lift), 0.02f), 0, 12);
            pose.KeyInto(clip, time);
        }

        return Pose.Finish(clip);
    }

    /// <summary>Load, push off the right foot, fly stretched at a height, land on the side, and come up onto a knee.</summary>
    static AnimationClip Dive(string name, float flightHeight, float reach, float landAt)
    {
        var clip = new AnimationClip(name, 1.6f);
        Crouch().KeyInto(clip, 0);
        var load = Crouch(0.08f, 0.08f).Hips(new Vector3(0.08f, -0.2f, 0.02f), new Vector3(16, 0, -10));
        load.Planted(-1, 0.2f, 0.02f, 12).Foot(1, new Vector3(0.3f, Pose.AnkleHeight + 0.01f, 0.04f), 0, 20);
        load.KeyInto(clip, 0.14f);

        Pose Flying(float x, float y, float roll, float arms, float? lowerArm = null)
        {
            var pose = new Pose().Hips(new Vector3(x, y, 0.05f), new Vector3(6, 0, roll));
            pose.Trunk(new Vector3(0, 0, roll * 0.12f), new Vector3(0, 0, roll * 0.1f), new Vector3(0, 0, roll * 0.1f), new Vector3(-6, 0, 0));
            pose.Leg(-1, new Vector3(-8, 0, 14), 25, 35).Leg(1, new Vector3(-2, 0, -8), 15, 35);
            pose.Arm(1, new Vector3(-10, 0, lowerArm ?? arms), 10, new Vector3(0, 0, 10)).Arm(-1, new Vector3(-30, 0, arms * 0.9f), 20, new Vector3(0, 0, 10));
            return pose;
        }

        var floor = -FigureRigHips + 0.21f;
        var push = new Pose().Hips(new Vector3(0.22f, -0.16f, 0.03f), new Vector3(10, 0, -24));
        push.Trunk(new Vector3(4, 0, -6), new Vector3(2, 0, -6));
        push.Foot(1, new Vector3(0.3f, Pose.AnkleHeight + 0.1f, 0.0f), 40, 20).Leg(-1, new Vector3(-30, 0, 20), 50, 30);
        push.Arm(1, new Vector3(-30, 0, 80), 30).Arm(-1, new Vector3(-50, 0, 50), 40);
        push.KeyInto(clip, 0.22f);
        Flying(0.5f, flightHeight * 0.4f - 0.05f, -45, 120).KeyInto(clip, 0.34f);
        Flying(reach * 0.75f, flightHeight - 0.55f, -78, 165).KeyInto(clip, 0.5f);
        // Landing on the side with the lower arm along the grass above the head, not through it.
        Flying(reach, floor + 0.03f, -80, 158, 200).KeyInto(clip, landAt);
        Flying(reach + 0.05f, floor + 0.04f, -80, 135, 195).KeyInto(clip, landAt + 0.25f);
        var tuck = new Pose().Hips(new Vector3(reach + 0.02f, floor + 0.24f, 0.05f), new Vector3(20, 0, -50));
        tuck.Trunk(new Vector3(10, 0, -10), new Vector3(6, 0, -6));
        tuck.Leg(-1, new Vector3(-60, 0, 20), 100, 60).Leg(1, new Vector3(-50, 0, -14), 110, 60);
        // The lower hand pushes off the grass beside the head rather than sweeping down through it.
        tuck.Arm(-1, new Vector3(-40, -20, 30), 60).Arm(1, new Vector3(-50, 0, 150), 70);
        tuck.KeyInto(clip, float.Lerp(landAt + 0.25f, 1.6f, 0.45f));
        Kneeling(reach).KeyInto(clip, 1.6f);
        return Pose.Finish(clip).Event(landAt, ClipEvents.HitGround);
    }

    /// <summary>Where a dive to the right ends: up on the right knee, this far out, the hands down by the thighs.</summary>
    internal static Pose Kneeling(float reach)
    {
        var kneel = new Pose().Hips(new Vector3(reach, -0.42f, 0.05f), new Vector3(10, 0, -10));
        kneel.Trunk(new Vector3(6, 0, 0), new Vector3(4, 0, 0));
        kneel.Foot(-1, new Vector3(reach - 0.14f, Pose.AnkleHeight + 0.01f, 0.35f), 0, 8).Kneel(1, 0.05f, reach);
        kneel.Arm(-1, new Vector3(-40, -20, 30), 60).Arm(1, new Vector3(-40, -20, 30), 60);
        return kneel;
    }

    static float FigureRigHips => Figures.FigureRig.Joint(Figures.FigureBones.Hips).Y;

    /// <summary>A save straight ahead: a spring (or none), the hands meeting the ball at a height, then drawn into the chest.</summary>
    static AnimationClip Straight(string name, float rise, float armPitch, float elbow, bool hop, float? catches = null)
    {
        var clip = new AnimationClip(name, 1.2f);
        Crouch().KeyInto(clip, 0);
        if (hop)
        {
            Crouch(0.1f).KeyInto(clip, 0.18f);
        }

        var reach = new Pose().Hips(new Vector3(0, rise, 0.02f), new Vector3(rise < 0 ? 34 : -4, 0, 0));
        reach.Trunk(new Vector3(rise < 0 ? 24 : -4, 0, 0), new Vector3(rise < 0 ? 12 : -4, 0, 0), new Vector3(-14, 0, 0), new Vector3(-10, 0, 0));
        foreach (var side in Stances.Sides)
        {
            if (hop)
            {
                reach.Foot(side, new Vector3(side * 0.16f, Pose.AnkleHeight + rise * 0.8f, -0.02f), 30, 8);
            }
            else
            {
                reach.Planted(side, 0.2f, 0.02f, 12);
            }

            reach.Arm(side, new Vector3(armPitch, -18, 16), elbow, new Vector3(rise < 0 ? 30 : -20, 0, 0));
        }

        if (catches is { } height)
        {
            // Both hands meet behind the ball, fingers up and spread, thumbs nearly touching.
            foreach (var side in Stances.Sides)
            {
                reach.Reach(side, new Vector3(0.1f, height + rise, 0.3f), new Vector3(1, -0.6f, -0.4f), new Vector3(height > 1.5f ? -165 : -130, 0, 0));
            }
        }

        reach.KeyInto(clip, hop ? 0.42f : 0.3f);
        var gather = HoldBall(Crouch(0.04f));
        gather.KeyInto(clip, 0.8f);
        gather.KeyInto(clip, 1.2f);
        return Pose.Finish(clip);
    }

    static AnimationClip MakeHold()
    {
        var clip = new AnimationClip("Keeper hold", 2.4f, loop: true);
        foreach (var (time, breath) in (ReadOnlySpan<(float, float)>)[(0, 0), (1.1f, 2)])
        {
            HoldBall(Stances.Stand(breath)).KeyInto(clip, time);
        }

        return Pose.Finish(clip);
    }

    /// <summary>
    /// The ball hugged to the chest: both hands on it at chest height, a little in front, palms in and fingers forward.
    /// </summary>
    static Pose HoldBall(Pose pose)
    {
        var chest = pose.Place(Figures.FigureBones.Chest);
        var turn = pose.Turn(Figures.FigureBones.Chest);
        foreach (var side in Stances.Sides)
        {
            // Palms a ball's width apart, so the ball sits between them; level with the chest however far it leans, and
            // further out in front as it leans, so the ball clears the shirt.
            var lean = turn.Angles.X;
            var wrist = chest + new Vector3(side * 0.2f, 0.05f, 0.17f + 0.003f * MathF.Max(0, lean));
            pose.Reach(side, wrist with { X = MathF.Abs(wrist.X) }, new Vector3(1, -1, -0.4f), new Vector3(-75 + lean, 0, 0));
        }

        return pose;
    }

    static AnimationClip MakeThrow()
    {
        var clip = new AnimationClip("Keeper throw", 1.3f);
        MakeHoldPose().KeyInto(clip, 0);
        var wind = new Pose().Hips(new Vector3(0, -0.05f, -0.03f), new Vector3(0, 25, 0));
        wind.Trunk(new Vector3(-6, 10, 0), new Vector3(-6, 10, 0), new Vector3(0, -20, 0), new Vector3(0, -20, 0));
        wind.Planted(-1, 0.13f, 0.25f, 4).Planted(1, 0.13f, -0.2f, 20);
        wind.Reach(1, new Vector3(0.3f, 1.62f, -0.3f), new Vector3(1, -0.6f, 0), new Vector3(-190, 0, 0)).Arm(-1, new Vector3(-90, -10, 20), 10);
        wind.KeyInto(clip, 0.38f);
        var release = new Pose().Hips(new Vector3(0, -0.07f, 0.08f), new Vector3(10, -15, 0));
        release.Trunk(new Vector3(14, -8, 0), new Vector3(8, -8, 0), new Vector3(0, 10, 0), new Vector3(0, 10, 0));
        release.Planted(-1, 0.13f, 0.25f, 4).Planted(1, 0.13f, -0.2f, 20);
        release.Arm(1, new Vector3(-110, -10, 20), 10).Arm(-1, new Vector3(-20, 0, 30), 30);
        release.KeyInto(clip, 0.6f);
        var follow = release.Copy();
        follow.Arm(1, new Vector3(-30, -30, 15), 20);
        follow.KeyInto(clip, 0.9f);
        Crouch().KeyInto(clip, 1.3f);
        return Pose.Finish(clip).Event(0.02f, ClipEvents.KeeperHolds).Event(0.6f, ClipEvents.KeeperThrow);
    }

    static Pose MakeHoldPose() => HoldBall(Stances.Stand());
}
