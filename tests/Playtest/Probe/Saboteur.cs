namespace Strivo.Tests.Playtest.Probe;

/// <summary>Logs an error when the preference asks for one, as a missing resource would.</summary>
public sealed class Saboteur : Component
{
    protected override void OnStarted()
    {
        if (Prefs.GetFloat(ProbeGame.FailAfterKey, -1) is var seconds and >= 0)
        {
            CallAfter(seconds, Fail);
        }
    }

    void Fail() => Log.Error("The probe broke on purpose.");
}
