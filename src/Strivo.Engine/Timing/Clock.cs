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

    /// <summary>The lowest of the owners' requests, or 1 with none.</summary>
    public float Scale => ScaleRequests.Scale;

    public TimeScaleRequests ScaleRequests { get; } = new();

    /// <summary>The frames per second that the game asks of its host.</summary>
    public int FrameRate { get; set; } = 60;

    public long FrameCount { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>Game time at the end of the latest frame.</summary>
    public double FrameTime { get; private set; }

    /// <summary>Game time at the end of the latest physics step.</summary>
    public double StepTime => steps * (double)Time.StepSeconds;

    public double Now => InStep ? StepTime : FrameTime;

    public float Delta => InStep ? Time.StepSeconds : frameDelta;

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
        InStep = StepTime + Time.StepSeconds <= FrameTime + Tolerance;
        if (InStep)
        {
            steps++;
        }

        return InStep;
    }

    internal void EndStep() => InStep = false;
}
