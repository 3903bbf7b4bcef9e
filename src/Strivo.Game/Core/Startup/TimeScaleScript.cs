namespace Strivo.Game.Core.Startup;

/// <summary>Asks for its time scale some real time after it starts, so that it works from a paused start; the request ends with it.</summary>
public sealed class TimeScaleScript : Component
{
    public float delay;

    public float timeValue = 1;

    protected override void OnStarted() => Run(RealDelay.Then(delay, () => TimeScale.Request(this, timeValue)));
}
