namespace Strivo.Game.Match.Testing;

public sealed partial class TestingManager
{
    /// <summary>Which axes the panel grows along as it opens.</summary>
    public enum ScalingType
    {
        Xscaling,
        YScaling,
        both,
    }
}
