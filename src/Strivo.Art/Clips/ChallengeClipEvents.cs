namespace Strivo.Art.Clips;

/// <summary>The events of the training footballer's clips, declared once; his controller listens for them by these names.</summary>
public static class ChallengeClipEvents
{
    /// <summary>The boot meets the ball in a shot.</summary>
    public const string Kickball = ClipEvents.Shoot;

    /// <summary>The boot meets the ball in a pass.</summary>
    public const string EventPass = ClipEvents.Pass;
}
