namespace Strivo.Tests.Playtest.Probe;

/// <summary>Logs an error, as a missing resource would, or asks to quit, as a quit button does, when a preference says so.</summary>
public sealed class Saboteur : Component
{
    protected override void OnStarted()
    {
        if (Prefs.GetFloat(ProbeGame.FailAfterKey, -1) is var seconds and >= 0)
        {
            CallAfter(seconds, Fail);
        }

        if (Prefs.GetFloat(ProbeGame.QuitAfterKey, -1) is var quitAfter and >= 0)
        {
            CallAfter(quitAfter, Device.Quit);
        }
    }

    void Fail() => Log.Error("The probe broke on purpose.");
}
