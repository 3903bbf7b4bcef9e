namespace Strivo.Engine.Animation;

/// <summary>How a clip moves between its keys.</summary>
public enum Interpolation
{
    /// <summary>A curve through every key, so that key poses flow into each other without a jolt.</summary>
    Smooth,
    Linear,

    /// <summary>Holds each key until the next; for poses that must snap.</summary>
    Step,
}
