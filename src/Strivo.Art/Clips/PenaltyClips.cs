namespace Strivo.Art.Clips;

/// <summary>
/// The clips of the penalty scene: the taker's placed kick, whose event <see cref="ShootNow"/> is keyed where the boot meets
/// the ball, and the animator controllers of its taker and its keeper.
/// </summary>
public static class PenaltyClips
{
    /// <summary>The taker's kick reaches the ball.</summary>
    public const string ShootNow = "ShootNow";

    /// <summary>The keeper's clips hand it back to its idle state.</summary>
    public const string GoToIdleState = "GoToIdleState";

    /// <summary>How long the taker walks back in before each of its kicks in the lobby match.</summary>
    public const float WalkInSeconds = 1.7f;

    /// <summary>A placed penalty: a few steps of run-up, a firm plant and a laced swing through the ball.</summary>
    public static AnimationClip Kick { get; } = new Kick
    {
        Seconds = 1.2f,
        Contact = 0.55f,
        BootSpeed = 10,
        BackLift = 0.6f,
        BackReach = 0.48f,
        FollowHeight = 0.95f,
        Approach = 0.55f,
        Lean = 16,
        Wind = 1.3f,
    }.Clip("Penalty kick", ShootNow);

    /// <summary>Up from a dive to the right: off the knee, a step back in toward the middle, and set in the ready crouch.</summary>
    public static AnimationClip ExitRight { get; } = GetUp("Keeper exit right", 1.45f);

    public static AnimationClip ExitLeft { get; } = ExitRight.Mirrored("Keeper exit left", Figures.FigureBones.Partner);

    /// <summary>After a save in the middle the keeper is already up: a settle of the shoulders back into the crouch.</summary>
    public static AnimationClip ExitMiddle { get; } = Settle();

    static AnimationClip GetUp(string name, float reach)
    {
        var clip = new AnimationClip(name, 0.9f);
        KeeperClips.Kneeling(reach).KeyInto(clip, 0);
        var rise = new Pose().Hips(new Vector3(reach * 0.7f, -0.24f, 0.03f), new Vector3(16, 0, -6));
        rise.Trunk(new Vector3(8, 0, 0), new Vector3(4, 0, 0));
        rise.Foot(-1, new Vector3((reach * 0.7f) - 0.22f, Pose.AnkleHeight + 0.01f, 0.1f), 0, 10);
        rise.Foot(1, new Vector3((reach * 0.7f) + 0.2f, Pose.AnkleHeight + 0.06f, 0.02f), 10, 12);
        rise.Arm(-1, new Vector3(-40, -20, 30), 50).Arm(1, new Vector3(-40, -20, 30), 50);
        rise.KeyInto(clip, 0.35f);
        var step = KeeperClips.Crouch(0.02f, reach * 0.3f);
        step.Foot(1, new Vector3((reach * 0.3f) + 0.2f, Pose.AnkleHeight + 0.08f, 0.02f), 0, 12);
        step.KeyInto(clip, 0.62f);
        KeeperClips.Crouch().KeyInto(clip, 0.9f);
        return Pose.Finish(clip);
    }

    static AnimationClip Settle()
    {
        var clip = new AnimationClip("Keeper exit middle", 0.6f);
        var up = KeeperClips.Crouch(-0.06f);
        up.Arm(-1, new Vector3(-50, -10, 20), 70).Arm(1, new Vector3(-50, -10, 20), 70);
        up.KeyInto(clip, 0);
        KeeperClips.Crouch(0.03f).KeyInto(clip, 0.35f);
        KeeperClips.Crouch().KeyInto(clip, 0.6f);
        return Pose.Finish(clip);
    }

    public static IReadOnlyList<AnimationClip> TakerClips { get; } =
        [Kick, FootballerClips.IdleReady, FootballerClips.Walk.Clip, Celebrations.Goals[0], Celebrations.Goals[4], FootballerClips.Dejection];

    public static IReadOnlyList<AnimationClip> KeeperClipSet { get; } =
        [KeeperClips.Ready, KeeperClips.SideStepLeft, KeeperClips.SideStepRight, KeeperClips.LowDiveLeft, KeeperClips.HighDiveLeft,
         KeeperClips.LowDiveRight, KeeperClips.HighDiveRight, KeeperClips.BodyCatch, KeeperClips.HighCatch, ExitLeft, ExitMiddle, ExitRight];

    /// <summary>The taker: idle, a walk-in by "Walk", the kick, two celebrations and a dejected stand, each by its trigger.</summary>
    public static AnimatorController TakerController()
    {
        var controller = new AnimatorController()
            .Trigger(PenaltyParameters.Kick).Trigger(PenaltyParameters.Victory).Trigger(PenaltyParameters.VictorySimple)
            .Trigger(PenaltyParameters.Lose).Trigger(PenaltyParameters.Idle).Bool(PenaltyParameters.Walk);
        controller.State(PenaltyParameters.Idle, FootballerClips.IdleReady).To(PenaltyParameters.Walk, 0.2f).When(PenaltyParameters.Walk);
        controller.State(PenaltyParameters.Walk, FootballerClips.Walk.Clip).To(PenaltyParameters.Idle, 0.25f).WhenNot(PenaltyParameters.Walk);
        controller.State(PenaltyParameters.Kick, Kick);
        controller.State(PenaltyParameters.Victory, Celebrations.Goals[0]);
        controller.State(PenaltyParameters.VictorySimple, Celebrations.Goals[4]);
        controller.State(PenaltyParameters.Lose, FootballerClips.Dejection);
        foreach (var trigger in new[] { PenaltyParameters.Kick, PenaltyParameters.Victory, PenaltyParameters.VictorySimple, PenaltyParameters.Lose, PenaltyParameters.Idle })
        {
            controller.FromAnyState(trigger, trigger == PenaltyParameters.Kick ? 0.1f : 0.25f).When(trigger);
        }

        controller.Base.DefaultState = PenaltyParameters.Idle;
        return controller;
    }

    /// <summary>
    /// The keeper: idle, tending by "Forward" and "Turn" (side-steps either way, a shuffle forward), a dive by "Turn" and
    /// "Height" (low and high either side, a body save and a high catch in the middle), and "Exit", the get-up by "Turn",
    /// back to idle once the dive has landed.
    /// </summary>
    public static AnimatorController KeeperController()
    {
        var controller = new AnimatorController()
            .Trigger(PenaltyParameters.Idle).Trigger(PenaltyParameters.TendGoal).Trigger(PenaltyParameters.Dive).Trigger(PenaltyParameters.Exit)
            .Float(PenaltyParameters.Forward).Float(PenaltyParameters.Turn).Float(PenaltyParameters.Height).Bool(PenaltyParameters.HasBall);
        controller.State(PenaltyParameters.Idle, KeeperClips.Ready);
        controller.State(PenaltyParameters.TendGoal, new Blend2D(PenaltyParameters.Turn, PenaltyParameters.Forward,
            (new Vector2(0, 0), KeeperClips.Ready), (new Vector2(-1, 0), KeeperClips.SideStepLeft), (new Vector2(1, 0), KeeperClips.SideStepRight),
            (new Vector2(0, 0.5f), FootballerClips.Walk.Clip)));
        controller.State(PenaltyParameters.Dive, new Blend2D(PenaltyParameters.Turn, PenaltyParameters.Height,
            (new Vector2(-1, 0), KeeperClips.LowDiveLeft), (new Vector2(-1, 1), KeeperClips.HighDiveLeft),
            (new Vector2(1, 0), KeeperClips.LowDiveRight), (new Vector2(1, 1), KeeperClips.HighDiveRight),
            (new Vector2(0, 0), KeeperClips.BodyCatch), (new Vector2(0, 1), KeeperClips.HighCatch)))
            .To(PenaltyParameters.Exit, 0.25f).AfterExitTime(0.95f).When(PenaltyParameters.Exit);

        // The punch asks for the exit as the hands meet the ball; the dive lands first, then the keeper gets up the side it went.
        controller.State(PenaltyParameters.Exit, new Blend1D(PenaltyParameters.Turn, (-1, ExitLeft), (0, ExitMiddle), (1, ExitRight)))
            .To(PenaltyParameters.Idle, 0.25f).AfterExitTime(0.95f);
        controller.FromAnyState(PenaltyParameters.Idle, 0.25f).When(PenaltyParameters.Idle);
        controller.FromAnyState(PenaltyParameters.TendGoal, 0.25f).When(PenaltyParameters.TendGoal);
        controller.FromAnyState(PenaltyParameters.Dive, 0.1f).When(PenaltyParameters.Dive);
        controller.Base.DefaultState = PenaltyParameters.Idle;
        return controller;
    }
}
