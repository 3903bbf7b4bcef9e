/*
 * Runs a lazy sequence of waits piece by piece. Each ResumeIfDue call tests the current wait and,
 * once it is met, runs the sequence to its next yield, whose wait replaces it. The end of the
 * sequence, an exception or Stop ends it for good.
 */
namespace Strivo.Engine.Timing;

/// <summary>A timed sequence in progress; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Compared for equality, so an owner hidden and shown again between two checks still ends the
    /// routine.
    /// </summary>
    readonly int timesHiddenAtStart;
    Wait wait;
    double due;
    long earliestFrame;
    bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        timesHiddenAtStart = owner.Object.TimesHidden;
    }

    public bool IsRunning => !ended && !Owner.IsDestroyed && Owner.Object.TimesHidden == timesHiddenAtStart;

    internal Component Owner { get; }

    internal bool WaitsForStep => wait.Kind == WaitKind.Step;

    public void Stop() => ended = true;

    internal void Postpone(float realSeconds)
    {
        if (wait.Kind == WaitKind.RealTime)
        {
            due += realSeconds;
        }
    }

    internal void ResumeIfDue(Clock clock)
    {
        try
        {
            if (IsRunning && IsDue(clock))
            {
                Resume(clock);
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Owner.Report(exception);
        }
    }

    /// <summary>
    /// Step and condition waits skip the frame guard; the others last until the next frame, even
    /// with zero duration.
    /// </summary>
    bool IsDue(Clock clock) => wait.Kind switch
    {
        WaitKind.Step => clock.InStep,
        WaitKind.Condition => wait.Condition!(),
        _ when clock.FrameCount < earliestFrame => false,
        WaitKind.GameTime => clock.Now + Clock.Tolerance >= due,
        WaitKind.RealTime => clock.RealNow + Clock.Tolerance >= due,
        _ => true,
    };

    void Resume(Clock clock)
    {
        if (!steps.MoveNext())
        {
            ended = true;
            return;
        }

        wait = steps.Current;
        // Counted from the actual resumption, so lateness adds up: a 1 second wait begun at 2.01
        // is due at 3.01.
        due = wait.Duration + (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now);
        earliestFrame = clock.FrameCount + 1;
    }
}
