namespace Strivo.Art.Clips;

/// <summary>The shoot-out takers' animator parameters and the event of their kick, declared once.</summary>
public static class ShootoutParameters
{
    /// <summary>A kick is under way; cleared as its state is left.</summary>
    public const string Action = "Action";

    /// <summary>Set by the kick button as the kick starts; the kick's speed reads "Action", which the kick leaves clear.</summary>
    public const string Kicking = "action";

    /// <summary>0 for a placed kick aimed by the drag, anything else for a driven one.</summary>
    public const string Blend = "Blend";

    public const string BlendVal = "BlendVal";

    /// <summary>Starts the kick.</summary>
    public const string Fiction = "fiction";

    /// <summary>Running to a corner after a goal.</summary>
    public const string Running = "Running";

    public const string Celebration = "Celebration";

    /// <summary>A missed or saved kick.</summary>
    public const string Sad = "Sad";

    /// <summary>The boot meets the ball in a shoot-out kick.</summary>
    public const string EventShoot = "eventShoot";

    public const string IdleState = "Idle";
    public const string KickState = "Kick";
    public const string RunningState = "Running";
    public const string CelebrationState = "Celebration";
    public const string SadState = "Sad";
}
