using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Modes.Shootout;

/// <summary>The shoot-out's score, kept for the launch: the goal counts outlive a shoot-out until a result menu clears them.</summary>
sealed class ShootoutScore
{
    static readonly PerLaunch<ShootoutScore> current = new(() => new());

    public int OwnGoal;
    public int OpponentGoal;
    public int ISave;
    public int OpponentSave;
    public int Count;
    public int CountOponent;
    public PaneltyPlayerScript? Share;
    public bool OurGoal;
    public bool OponentGoal;

    public static ShootoutScore Current => current.Value;
}
