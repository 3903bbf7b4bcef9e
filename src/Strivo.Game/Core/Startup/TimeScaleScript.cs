namespace Strivo.Game.Core.Startup;

/// <summary>Sets the time scale some real time after it starts, so that it works from a paused start.</summary>
public sealed class TimeScaleScript : Component
{
    public float delay;

    public float timeValue = 1;

    protected override void OnStarted() => Run(RealDelay.Then(delay, () => Time.Scale = timeValue));
}
