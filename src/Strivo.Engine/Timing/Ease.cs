namespace Strivo.Engine.Timing;

/// <summary>The shape of a change over time; <see cref="Easing.At"/> gives its curve.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,

    /// <summary>Starts and stops with neither speed nor acceleration, as a heavy wheel does.</summary>
    InOutSmoother,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,

    /// <summary>Falls and bounces three times, each lower, as a dropped ball does.</summary>
    OutBounce,
}
