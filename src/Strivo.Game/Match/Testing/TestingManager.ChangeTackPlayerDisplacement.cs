namespace Strivo.Game.Match.Testing;

public sealed partial class TestingManager
{
    /// <summary>How far a sliding tackler slides.</summary>
    public delegate void ChangeTackPlayerDisplacement(float displacement);
}
