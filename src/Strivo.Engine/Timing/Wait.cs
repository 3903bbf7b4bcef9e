namespace Strivo.Engine.Timing;

/// <summary>What a routine yields. A tween or another routine can be yielded too, to wait for its end.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) => (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => default;

    public static Wait NextStep => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsRunning);

    public static implicit operator Wait(Tween tween) => Until(() => !tween.IsRunning);

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}
