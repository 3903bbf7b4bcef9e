namespace Strivo.Engine.Timing;

/// <summary>What ends a <see cref="Wait"/>.</summary>
enum WaitKind
{
    Frame,
    Step,
    GameTime,
    RealTime,
    Condition,
}
