/*
 * Moves a value from wherever it stands at the first write to a goal, through a read and a write
 * delegate. The scheduler calls Advance each frame, which adds the frame's time and lets Apply
 * write the eased value. An exception from a delegate or a completion action is logged and ends
 * the tween.
 */
namespace Strivo.Engine.Timing;

/// <summary>A value on its way from where it is to a goal. It rests while its object is hidden and ends with it.</summary>
public sealed class Tween
{
    readonly Func<Vector3> read;
    readonly Action<Vector3> write;
    readonly Vector3 goal;
    readonly float seconds;
    readonly Ease ease;
    /// <summary>
    /// Read in the first Apply, after any delay, so the tween starts from the value of that moment.
    /// </summary>
    Vector3? start;
    float elapsed;
    Loop loop;
    bool realTime;
    bool ended;
    Action? completed;

    internal Tween(SceneObject target, TweenChannel channel, Func<Vector3> read, Action<Vector3> write, Vector3 goal, float seconds, Ease ease)
    {
        (Target, Channel) = (target, channel);
        (this.read, this.write, this.goal, this.seconds, this.ease) = (read, write, goal, seconds, ease);
    }

    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal SceneObject Target { get; }

    internal TweenChannel Channel { get; }

    public Tween After(float delaySeconds)
    {
        // Time below zero is the delay: after 0.5 s, elapsed climbs from -0.5 and nothing is
        // written until it reaches 0.
        elapsed = -delaySeconds;
        return this;
    }

    public Tween Looping(Loop how)
    {
        loop = how;
        return this;
    }

    /// <summary>Keeps the tween going while the game is paused.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>
    /// The value stays where it is and the Then actions are not run, as Advance returns early from
    /// here on.
    /// </summary>
    public void Stop() => ended = true;

    internal void Advance(Clock clock)
    {
        if (!IsRunning || !Target.IsActiveInScene)
        {
            return;
        }

        elapsed += realTime ? clock.RealDelta : clock.Delta;
        if (elapsed < 0)
        {
            return;
        }

        try
        {
            Apply();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error($"A tween on \"{Target.Path}\" failed.", exception);
        }
    }

    void Apply()
    {
        start ??= read();
        if (loop == Loop.None && elapsed + Clock.Tolerance >= seconds)
        {
            // Set first, so that completion actions already see the tween as over. Looping tweens
            // never get here.
            ended = true;
            write(goal);
            completed?.Invoke();
            return;
        }

        // Without ping-pong each round restarts: 5 s into a 2 s tween is 2.5 rounds, so progress
        // is 0.5.
        var progress = loop == Loop.PingPong ? Scalar.PingPong(elapsed / seconds, 1) : elapsed / seconds % 1;
        write(Vector3.Lerp(start.Value, goal, ease.At(progress)));
    }
}
