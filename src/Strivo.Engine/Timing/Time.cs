namespace Strivo.Engine.Timing;

/// <summary>The running game's clocks. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float StepSeconds = 0.02f;

    public static float Now => (float)Clock.Now;

    /// <summary>The game seconds of the running physics step: <see cref="StepSeconds"/> unless slow motion is smoothed.</summary>
    public static float StepLength => Clock.StepLength;

    /// <summary>The game time of this frame or, inside a physics step, of the step.</summary>
    public static float Delta => Clock.Delta;

    public static float RealNow => (float)Clock.RealNow;

    public static float RealDelta => Clock.RealDelta;

    public static long FrameCount => Clock.FrameCount;

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime LocalDate => Device.Current.LocalDate;

    /// <summary>Set through <see cref="TimeScale"/>, so that each holder lets go of its own request only.</summary>
    public static float Scale => Clock.Scale;

    public static int FrameRate
    {
        get => Clock.FrameRate;
        set => Clock.FrameRate = value;
    }

    static Clock Clock => World.Current.Clock;
}
