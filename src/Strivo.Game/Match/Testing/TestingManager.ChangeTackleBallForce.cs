namespace Strivo.Game.Match.Testing;

public sealed partial class TestingManager
{
    /// <summary>The force that a sliding tackle gives the ball.</summary>
    public delegate void ChangeTackleBallForce(float force);
}
