namespace Strivo.Game.Modes.Training;

/// <summary>The marked window of the power bar, as shares of the bar: a release inside it gives the window's lower bound.</summary>
public sealed class BallPowerRange
{
    public float MinballForce = 0.5f;

    public float MaxballForce = 0.7f;
}
