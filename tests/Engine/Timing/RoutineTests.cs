/*
 * Checks when routines start, resume and end. A routine is an iterator that yields waits, run by a
 * Referee while the test advances the session frame by frame. Counting frames shows when a wait
 * was over, and IsRunning shows whether a routine still lives.
 */
namespace Strivo.Tests.Engine.Timing;

/// <summary>At 50 frames a second, so that a frame is one step and 0.1 s is five frames.</summary>
public sealed class RoutineTests
{
    /// <summary>
    /// The second value is the number of frames until the routine resumes. "Routine" waits for
    /// another that itself waits 0.1 s twice, hence 10.
    /// </summary>
    public static TheoryData<string, int> Waits => new()
    {
        { "next frame", 1 },
        { "next step", 1 },
        { "game seconds", 5 },
        { "real seconds", 5 },
        { "condition", 3 },
        { "tween", 5 },
        { "routine", 10 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void ARoutineRunsAtOnceToItsFirstWaitAndResumesWhenTheWaitIsOver(string kind, int frames)
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        var log = new List<string>();
        var frame = 0;
        Wait wait = kind switch
        {
            "next frame" => Wait.NextFrame,
            "next step" => Wait.NextStep,
            "game seconds" => Wait.Seconds(0.1f),
            "real seconds" => Wait.RealSeconds(0.1f),
            "condition" => Wait.Until(() => referee.FrameDeltas.Count == 3),
            "tween" => referee.Object.Tween().MoveTo(Vector3.One, 0.1f),
            _ => referee.Run(Twice(0.1f)),
        };

        referee.Run(Steps());
        // No frame has run yet: Run itself carries the routine to its first yield.
        Assert.Equal(["before"], log);
        // The limit of 20 makes a routine that never resumes fail the test instead of hanging it.
        for (; frame < 20 && log.Count == 1; frame++)
        {
            session.RunFrame();
        }

        Assert.Equal(frames, frame);

        IEnumerable<Wait> Steps()
        {
            log.Add("before");
            yield return wait;
            log.Add("after");
        }
    }

    [Fact]
    public void ARoutineWaitingForAStepResumesInsideIt()
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        var deltas = new List<float>();
        referee.Run(Stepping());

        session.RunFrame();
        session.RunFrame();

        // Nothing is recorded before the first wait, so two frames of one step each give two
        // entries.
        Assert.Equal([Time.StepSeconds, Time.StepSeconds], deltas);

        IEnumerable<Wait> Stepping()
        {
            while (true)
            {
                yield return Wait.NextStep;
                deltas.Add(Time.Delta);
            }
        }
    }

    [Fact]
    public void HidingOrStoppingEndsARoutineForGood()
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        session.ToleratesErrors = true;
        var (hidden, stopped, ended, kept) = (referee.Run(Forever()), referee.Run(Forever()), referee.Run(Forever()), referee.Run(Forever()));

        stopped.Stop();
        referee.Object.Hide();
        // Showing the object again must not revive the routines that hiding ended.
        referee.Object.Show();
        var later = referee.Run(Forever());
        var onOther = Stage.Spawn(new SceneObject("Other")).Add(new Referee());
        var other = onOther.Run(Forever());
        // Ends the routines of this component only; "later", on the other referee, must run on.
        onOther.StopRoutines();
        session.RunFrame();

        Assert.Equal((false, false, false, false), (hidden.IsRunning, stopped.IsRunning, ended.IsRunning, kept.IsRunning));
        Assert.Equal((true, false), (later.IsRunning, other.IsRunning));

        referee.Object.Hide();
        // On a hidden object Run still returns a routine, but one already ended, and a warning
        // names the object.
        Assert.False(referee.Run(Forever()).IsRunning);
        Assert.Contains("Referee", Assert.Single(session.Logger.Warnings));
    }

    static IEnumerable<Wait> Twice(float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.Seconds(seconds);
    }

    /// <summary>
    /// Yields each frame; without that the loop would never give control back.
    /// </summary>
    static IEnumerable<Wait> Forever()
    {
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }
}
