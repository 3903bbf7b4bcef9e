namespace Strivo.Art.Clips;

/// <summary>
/// Every clip of the outfield footballers and the referee, made once and shared. Locomotion knows its ground speed;
/// kicks raise their contact events on the frame where the boot meets the ball at <see cref="BallAtFeet"/>.
/// </summary>
public static class FootballerClips
{
    /// <summary>Where the ball rests for a kick, in the kicker's space: in front of the right boot, radius 0.18 on the grass.</summary>
    public static readonly Vector3 BallAtFeet = new(0.12f, 0.18f, 0.48f);

    public static Gait WalkGait { get; } = new()
    {
        Speed = 1.5f,
        Cycle = 0.95f,
        Stance = 0.6f,
        HipsDrop = 0.02f,
        Bob = 0.012f,
        Lean = 3,
        Twist = 6,
        ArmSwing = 16,
        Elbow = 14,
        Lift = 0.07f,
    };

    public static Gait RunGait { get; } = new()
    {
        Speed = 4.2f,
        Cycle = 0.68f,
        Stance = 0.28f,
        HipsDrop = 0.05f,
        Bob = 0.045f,
        Lean = 24,

        // Matches play out otherwise when the run's pelvis tips further, so it keeps the tilt that they were tuned with and
        // the trunk above it takes the rest of the lean.
        HipsLean = 4.9f,
        Twist = 14,
        ArmSwing = 46,
        Elbow = 84,
        Lift = 0.26f,
        FootWidth = 0.09f,
    };

    public static Gait SprintGait { get; } = new()
    {
        Speed = 7.5f,
        Cycle = 0.54f,
        Stance = 0.22f,
        HipsDrop = 0.07f,
        Bob = 0.05f,
        Lean = 32,
        Twist = 16,
        ArmSwing = 62,
        Elbow = 90,
        Lift = 0.36f,
        FootWidth = 0.085f,
    };

    /// <summary>A run with the ball: shorter, busier steps, head down to it, arms out.</summary>
    public static Gait DribbleGait { get; } = new()
    {
        Speed = 3.4f,
        Cycle = 0.6f,
        Stance = 0.34f,
        HipsDrop = 0.065f,
        Bob = 0.018f,
        Lean = 10,
        Twist = 8,
        ArmSwing = 26,
        Elbow = 60,
        Lift = 0.13f,
        FootWidth = 0.1f,
        LookDown = 20,
        ArmsOut = 18,
    };

    public static Locomotion Walk { get; } = Locomotion.Of("Walk", WalkGait);

    public static Locomotion Run { get; } = Locomotion.Of("Run", RunGait);

    public static Locomotion Sprint { get; } = Locomotion.Of("Sprint", SprintGait);

    public static Locomotion Dribble { get; } = Locomotion.Of("Dribble", DribbleGait);

    /// <summary>A side-foot pass: a short back-swing, the boot turned well out and flat, a low follow-through, the body upright.</summary>
    public static AnimationClip Pass { get; } = new Kick
    {
        Seconds = 1,
        Contact = 0.4f,
        BootSpeed = 7,
        BackLift = 0.2f,
        BackReach = 0.26f,
        FollowHeight = 0.42f,
        Pitch = 14,
        TurnOut = 55,
        Lean = 6,
        Wind = 0.45f,
    }.Clip("Pass", ClipEvents.Pass);

    internal static Kick ShotKick { get; } = new()
    {
        Seconds = 1.1f,
        Contact = 0.48f,
        BootSpeed = 9,
        BackLift = 0.55f,
        BackReach = 0.46f,
        FollowHeight = 0.85f,
        Lean = 18,
        Wind = 1.2f,
    };

    /// <summary>A laced shot: a big back-swing, the body over the ball, and the boot carried up high after it.</summary>
    public static AnimationClip Shot { get; } = ShotKick.Clip("Shot", ClipEvents.Shoot);

    /// <summary>A longer wind-up that holds at its top while the power is chosen, and a violent swing through.</summary>
    public static AnimationClip PowerShot { get; } = new Kick
    {
        Seconds = 1.3f,
        Contact = 0.6f,
        BootSpeed = 12,
        BackLift = 0.72f,
        BackReach = 0.52f,
        FollowHeight = 1.1f,
        Approach = 0.5f,
        Lean = 22,
        Wind = 1.5f,
    }.Clip("Power shot", ClipEvents.Shoot);

    public static AnimationClip CornerKick { get; } = new Kick { Seconds = 1.4f, Contact = 0.7f, BootSpeed = 10, BackLift = 0.5f, FollowHeight = 0.75f, Approach = 0.6f, Pitch = 40, TurnOut = 12 }
        .Clip("Corner kick", ClipEvents.CornerKick);

    public static AnimationClip ThrowIn { get; } = Actions.ThrowIn(0.62f);

    /// <summary>Standing with the ball held over the head, waiting to throw.</summary>
    public static AnimationClip ThrowInHold { get; } = ThrowInWait();

    public static AnimationClip Slide { get; } = Actions.Slide();

    public static AnimationClip Header { get; } = Actions.Header();

    public static AnimationClip DivingHeader { get; } = Actions.DivingHeader();

    /// <summary>By the variant that "BlendVal" carries, 0 to 6.</summary>
    public static IReadOnlyList<AnimationClip> GoalCelebrations => Celebrations.Goals;

    public static IReadOnlyList<AnimationClip> Dances => Celebrations.Dances;

    public static AnimationClip Dejection { get; } = Celebrations.Dejection();

    public static AnimationClip Applause { get; } = Celebrations.Applause();

    /// <summary>Breathing: the chest rises and the shoulders lift a little.</summary>
    public static AnimationClip Idle { get; } = Breathing("Idle", 2.6f, 1);

    /// <summary>Looking round the pitch between breaths.</summary>
    public static AnimationClip IdleLook { get; } = LookingRound();

    /// <summary>On the toes, bouncing, ready to go.</summary>
    public static AnimationClip IdleReady { get; } = Bouncing();

    /// <summary>Hands on hips, catching breath.</summary>
    public static AnimationClip IdleHandsOnHips { get; } = HandsOnHips();

    public static IReadOnlyList<Locomotion> Locomotions { get; } = [Walk, Dribble, Run, Sprint];

    /// <summary>Every clip, for sheets and checks.</summary>
    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        Idle, IdleLook, IdleReady, IdleHandsOnHips, ThrowInHold, Walk.Clip, Dribble.Clip, Run.Clip, Sprint.Clip, Pass, Shot, PowerShot, CornerKick,
        ThrowIn, Slide, Header, DivingHeader, .. Celebrations.Goals, .. Celebrations.Dances, Dejection, Applause,
    ];

    /// <summary>The kicks, each with its contact event, for checks of where the boot meets the ball.</summary>
    public static IReadOnlyList<AnimationClip> Kicks { get; } = [Pass, Shot, PowerShot, CornerKick];

    static AnimationClip ThrowInWait()
    {
        var clip = new AnimationClip("Throw-in hold", 2, loop: true);
        foreach (var (time, breath) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 2)])
        {
            var pose = Stances.Stand(breath);
            pose.Arm(-1, new Vector3(-150, -14, 16), 70, new Vector3(-20, 0, 0)).Arm(1, new Vector3(-150, -14, 16), 70, new Vector3(-20, 0, 0));
            pose.KeyInto(clip, time);
        }

        return Pose.Finish(clip);
    }

    static AnimationClip Breathing(string name, float seconds, float depth)
    {
        var clip = new AnimationClip(name, seconds, loop: true);
        Stances.Stand(0).KeyInto(clip, 0);
        Stances.Stand(2.5f * depth, 0.008f).KeyInto(clip, seconds * 0.42f);
        return Pose.Finish(clip);
    }

    static AnimationClip LookingRound()
    {
        var clip = new AnimationClip("Idle look", 4, loop: true);
        Stances.Stand(0).KeyInto(clip, 0);
        var left = Stances.Stand(2).Trunk(new Vector3(-1, -6, 0), new Vector3(-2, -6, 0), new Vector3(2, -12, 0), new Vector3(-4, -22, 2));
        left.KeyInto(clip, 1.2f);
        Stances.Stand(1).KeyInto(clip, 2);
        var right = Stances.Stand(2).Trunk(new Vector3(-1, 6, 0), new Vector3(-2, 6, 0), new Vector3(2, 12, 0), new Vector3(-2, 24, -2));
        right.KeyInto(clip, 3.1f);
        return Pose.Finish(clip);
    }

    static AnimationClip Bouncing()
    {
        var clip = new AnimationClip("Idle ready", 0.8f, loop: true);
        Stances.Ready(0).KeyInto(clip, 0);
        Stances.Ready(0.025f).KeyInto(clip, 0.2f);
        Stances.Ready(0).KeyInto(clip, 0.4f);
        Stances.Ready(0.025f).KeyInto(clip, 0.6f);
        return Pose.Finish(clip);
    }

    static AnimationClip HandsOnHips()
    {
        var clip = new AnimationClip("Idle hands on hips", 3, loop: true);
        Pose Posed(float breath)
        {
            var pose = Stances.Stand(breath, 0.01f).Trunk(new Vector3(4 - breath, 0, 0), new Vector3(2 - breath, 0, 0), new Vector3(4, 0, 0), new Vector3(6, 0, 0));
            foreach (var side in Stances.Sides)
            {
                // The wrist just outside the top of the hip, the elbow out and back, the palm flat on the hip bone.
                pose.Reach(side, new Vector3(0.235f, 1.06f, -0.02f), new Vector3(1, 0, -0.5f), new Vector3(-12, 0, -8));
            }

            return pose;
        }

        Posed(0).KeyInto(clip, 0);
        Posed(3).KeyInto(clip, 1.3f);
        return Pose.Finish(clip);
    }
}
