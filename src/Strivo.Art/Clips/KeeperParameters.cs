namespace Strivo.Art.Clips;

/// <summary>The keepers' animator parameters, declared once.</summary>
public static class KeeperParameters
{
    /// <summary>Moving on foot; "Blend" 0 walks, 1 runs, 2 and 3 side-step either way.</summary>
    public const string Walk = "walk";

    /// <summary>Dives to the keeper's left or right; "Blend" 1 low, 2 high.</summary>
    public const string JumpLeft = "JumpLeft";

    public const string JumpRight = "JumpRight";

    /// <summary>A save straight ahead; "Blend" 0 over the head, 1 high, 3 at the head, 2 at the body.</summary>
    public const string Straight = "Straight";

    /// <summary>A throw from the hand.</summary>
    public const string Throw = "throw";

    /// <summary>A kick out; "Blend" 0 a volley from the hands, 1 off the ground.</summary>
    public const string Shoot = "shoot";

    public const string Action = "action";
    public const string Blend = "Blend";
}
