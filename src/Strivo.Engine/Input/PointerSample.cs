namespace Strivo.Engine.Input;

/// <summary>Where the pointer was, in interface units, and when, in seconds of real time.</summary>
public readonly record struct PointerSample(Vector2 Position, double Time);
