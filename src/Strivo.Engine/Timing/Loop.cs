namespace Strivo.Engine.Timing;

/// <summary>What a tween does when it reaches its end.</summary>
public enum Loop
{
    None,
    Restart,
    PingPong,
}
