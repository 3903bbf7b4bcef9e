namespace Strivo.Art.Clips;

/// <summary>The names of the events that clips raise, declared once; match code listens for them by these names.</summary>
public static class ClipEvents
{
    /// <summary>The boot meets the ball in a pass.</summary>
    public const string Pass = "_eventPass";

    /// <summary>The boot meets the ball in a shot.</summary>
    public const string Shoot = "_eventShoot";

    /// <summary>A shot's run-up begins.</summary>
    public const string ShootStart = "_event_ShootStart";

    /// <summary>The hands let go of a throw-in.</summary>
    public const string Throw = "_eventThrow";

    /// <summary>The boot meets the ball in a corner or a penalty.</summary>
    public const string CornerKick = "_eventCornerKick";

    public const string Tackle = "_eventTackle";
    public const string PassSound = "playPassSound";
    public const string KickSound = "playKickSound";
    public const string TrailOff = "trailOff";
    public const string RandomDistanceToShoot = "SetRandomDistanceToShoot";
    public const string RestAnimation = "playRestAnimation";

    /// <summary>A keeper takes the ball in hand for a throw.</summary>
    public const string KeeperHolds = "GkStateEnter";

    /// <summary>The keeper's hand lets go of a throw.</summary>
    public const string KeeperThrow = "GKThrowEvent";

    /// <summary>The keeper's boot meets the ball: a volley, or a kick off the ground.</summary>
    public const string KeeperKick = "GoalKeeperKickEvent";

    public const string KeeperKickFromGround = "GoalKeeperKickEvent2";

    /// <summary>A diving keeper lands.</summary>
    public const string HitGround = "_eventHitGround";
}
