namespace Strivo.Game.Core.Startup;

/// <summary>
/// Holds the game still at start until a wait has passed, or at once on any launch after the game has once come back
/// to the foreground.
/// </summary>
public sealed class TimeScaleSetter : Component
{
    public const string FirstTimePlayedKey = "IsFirstTimePlayed";

    public bool shouldForceTimeScaleZero;

    /// <summary>Runs once a frame until it may set the scale; the wait counts real time.</summary>
    public IEnumerable<Wait> SetTimeScale(float waitInSeconds, float timeScaleValue)
    {
        while (waitInSeconds > 0 && Prefs.GetInt(FirstTimePlayedKey) != 1)
        {
            waitInSeconds -= Time.RealDelta;
            yield return Wait.NextFrame;
        }

        shouldForceTimeScaleZero = false;
        TimeScale.Request(this, timeScaleValue);
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            Prefs.SetInt(FirstTimePlayedKey, 1);
        }
    }
}
