namespace Strivo.Engine.Timing;

/// <summary>Game time and real time, advanced only by the host's frames. Game code reads it through <see cref="Time"/>.</summary>
public sealed class Clock
{
    // Sums of float frame times fall a hair short of round numbers, which would make a wait one frame late.
    internal const double Tolerance = 1e-5;

    // After a stall the game slows down rather than running a long burst of steps.
    const float LongestFrame = 0.25f;

    long steps;
    float frameDelta;

    // Game time taken by shortened steps of smooth slow motion; zero when none ran, so the regular grid stays exact.
    double shortenedTime;
    float stepLength = Time.StepSeconds;

    /// <summary>The lowest of the owners' requests, or 1 with none.</summary>
    public float Scale => ScaleRequests.Scale;

    public TimeScaleRequests ScaleRequests { get; } = new();

    /// <summary>The owners that want slowed time stepped every frame (see <see cref="SmoothSlowMotion"/>).</summary>
    public SmoothSlowMotionRequests SmoothRequests { get; } = new();

    /// <summary>The frames per second that the game asks of its host.</summary>
    public int FrameRate { get; set; } = 60;

    public long FrameCount { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>Game time at the end of the latest frame.</summary>
    public double FrameTime { get; private set; }

    /// <summary>Game time at the end of the latest physics step.</summary>
    public double StepTime => shortenedTime + steps * (double)Time.StepSeconds;

    /// <summary>The game seconds of the running (or latest) physics step: the fixed step, or less in smooth slow motion.</summary>
    public float StepLength => stepLength;

    public double Now => InStep ? StepTime : FrameTime;

    public float Delta => InStep ? stepLength : frameDelta;

    public double RealNow { get; private set; }

    public float RealDelta { get; private set; }

    internal void BeginFrame(float realSeconds, bool frozen)
    {
        FrameCount++;
        RealDelta = Math.Min(realSeconds, LongestFrame);
        RealNow += RealDelta;
        frameDelta = frozen ? 0 : RealDelta * Scale;
        FrameTime += frameDelta;
    }

    internal bool BeginStep()
    {
        if (SmoothRequests.Any && Scale is > 0 and < 1)
        {
            return BeginShortenedStep();
        }

        stepLength = Time.StepSeconds;
        InStep = StepTime + Time.StepSeconds <= FrameTime + Tolerance;
        if (InStep)
        {
            steps++;
        }

        return InStep;
    }

    internal void EndStep() => InStep = false;

    // Slowed time is stepped up to the frame's own time, so that bodies move every frame rather than every few.
    bool BeginShortenedStep()
    {
        var left = FrameTime - StepTime;
        InStep = left > Tolerance;
        if (InStep)
        {
            stepLength = (float)Math.Min(left, Time.StepSeconds);
            shortenedTime += stepLength;
        }

        return InStep;
    }
}
