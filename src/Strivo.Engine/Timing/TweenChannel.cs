namespace Strivo.Engine.Timing;

/// <summary>What a tween changes. A new tween replaces a running one on the same object and channel, free values excepted.</summary>
enum TweenChannel
{
    Position,
    Rotation,
    Scale,
    Opacity,
    Value,
}
