namespace Strivo.Engine.Animation;

/// <summary>A named moment of a clip, such as the instant a boot meets the ball.</summary>
public readonly record struct ClipEvent(float Time, string Name);
