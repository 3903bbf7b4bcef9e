namespace Strivo.Art.Clips;

/// <summary>
/// The clips and controllers of the free-kick duel: the kicker's run-up, which holds just before the boot meets the ball
/// until the shot is taken, the keeper's states named as the duel reads them, and the wall's jump.
/// </summary>
public static class FlickClips
{
    public const string KickTrigger = "PlayFreeKick";
    public const string KickerIdle = "Idle";

    /// <summary>Seconds into the run-up at which the kicker waits for the shot: the boot a frame short of the ball.</summary>
    public const float HoldSeconds = 1.5f;

    /// <summary>Seconds into the run-up at which the boot meets the ball, once the hold is let go.</summary>
    public const float ContactSeconds = HoldSeconds + 0.02f;

    public const string Idle = "idle";
    public const string MoveLeft = "move left";
    public const string MoveRight = "move right";
    public const string Save = "save";
    public const string SaveCenter = "save center";

    public const string Direction = "direction";
    public const string Distance = "distance";
    public const string Height = "height";
    public const string Move = "move";

    public const string WallIdle = "Wall idle";
    public const string WallJump = "Wall jump";
    public const string Jump = "jump";

    /// <summary>The run-up and kick: a long approach, the plant, the swing, contact just after the hold, the follow-through.</summary>
    public static AnimationClip PlayFreeKick { get; } = new Kick
    {
        Seconds = 2.4f,
        Contact = ContactSeconds,
        BootSpeed = 12,
        BackLift = 0.55f,
        BackReach = 0.46f,
        FollowHeight = 0.9f,
        Approach = 1.1f,
        Lean = 14,
        Wind = 1.1f,
        TurnOut = 8,
    }.Clip(KickTrigger);

    /// <summary>Where the ball lies from the kicker's feet at the start of the run-up, in his own axes.</summary>
    public static Vector3 BallFromKicker => FootballerClips.BallAtFeet;

    public static AnimatorController Kicker()
    {
        var controller = new AnimatorController().Trigger(KickTrigger);
        controller.State(KickerIdle, FootballerClips.Idle);
        controller.State(KickTrigger, PlayFreeKick).To(KickerIdle, 0.3f).AfterExitTime(0.98f);
        controller.FromAnyState(KickTrigger, 0.05f).When(KickTrigger);
        controller.Base.DefaultState = KickerIdle;
        return controller;
    }

    /// <summary>
    /// The duel's keeper: "move" steps him sideways, "save" blends the four dives by side and height, "save center" the
    /// straight saves by height. A save plays out, lands and returns to "idle".
    /// </summary>
    public static AnimatorController Keeper()
    {
        var controller = new AnimatorController().Float(Direction, 0.5f).Float(Distance).Float(Height).Integer(Move);
        var idle = controller.State(Idle, KeeperClips.Ready);
        idle.To(MoveLeft, 0.15f).WhenBelow(Move, 0);
        idle.To(MoveRight, 0.15f).WhenAbove(Move, 0);
        var left = controller.State(MoveLeft, KeeperClips.SideStepLeft);
        left.To(Idle, 0.15f).WhenEqual(Move, 0);
        left.To(MoveRight, 0.15f).WhenAbove(Move, 0);
        var right = controller.State(MoveRight, KeeperClips.SideStepRight);
        right.To(Idle, 0.15f).WhenEqual(Move, 0);
        right.To(MoveLeft, 0.15f).WhenBelow(Move, 0);

        // Direction 0 is a ball to the shooter's left, which is the keeper's right.
        controller.State(Save, new Blend2D(Direction, Height,
                (new Vector2(0, 0), KeeperClips.LowDiveRight), (new Vector2(0, 1), KeeperClips.HighDiveRight),
                (new Vector2(1, 0), KeeperClips.LowDiveLeft), (new Vector2(1, 1), KeeperClips.HighDiveLeft)))
            .To(Idle, 0.3f).AfterExitTime(0.97f);
        controller.State(SaveCenter, new Blend1D(Height,
                (0, KeeperClips.BodyCatch), (0.45f, KeeperClips.HeadCatch), (0.75f, KeeperClips.HighCatch), (1, KeeperClips.TipOver)))
            .To(Idle, 0.3f).AfterExitTime(0.97f);
        controller.Base.DefaultState = Idle;
        return controller;
    }

    /// <summary>A wall player: breathing in line, and a jump as the ball is struck.</summary>
    public static AnimatorController Wall()
    {
        var controller = new AnimatorController().Trigger(Jump);
        controller.State(WallIdle, FootballerClips.IdleReady);
        controller.State(WallJump, FootballerClips.Header).To(WallIdle, 0.25f).AfterExitTime(0.95f);
        controller.FromAnyState(WallJump, 0.08f).When(Jump);
        controller.Base.DefaultState = WallIdle;
        return controller;
    }
}
