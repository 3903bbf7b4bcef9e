using Strivo.Game.Core.Singletons;

namespace Strivo.Game.Match.Keepers;

/// <summary>
/// A match goalkeeper. What the footballers and the ball need of him is here; his own states come with him.
/// Keepers step before the ball, so that a ball in his hands is placed after he has moved.
/// </summary>
public sealed class GoalKeeper : Component
{
    static readonly PerLaunch<bool> throwInFlight = new(() => false);

    /// <summary>A keeper's throw is in flight; the first footballer to touch the ball ends it.</summary>
    public static bool keeperThrow
    {
        get => throwInFlight.Value;
        set => throwInFlight.Value = value;
    }

    public override int Order => 5;
}
