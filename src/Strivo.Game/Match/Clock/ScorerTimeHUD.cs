using System.Globalization;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Clock;

/// <summary>
/// The match clock: it turns game time into match time while the ball is in play, and publishes the minute to the
/// referee, who decides half time and full time from it. It stands before kick-off and through every set piece.
/// </summary>
public sealed class ScorerTimeHUD : Component
{
    /// <summary>The end of minute 90, in match seconds.</summary>
    public const float FullTime = 5400;

    static readonly PerLaunch<ScorerTimeHUD?> last = new(() => null);

    /// <summary>Summed in double, so that a minute of frames adds up to a whole minute on the clock.</summary>
    double elapsed;

    public int minutes;
    public int seconds;

    /// <summary>Match seconds per second of play before the stored factor multiplies it.</summary>
    public float TRANSFORM_TIME = 5;

    public int timeFactor = 2;

    public static ScorerTimeHUD? share => last.Value.OrNull();

    /// <summary>Match seconds since the first half's kick-off; the testing panel may set it.</summary>
    public float timeMatch
    {
        get => (float)elapsed;
        set => elapsed = value;
    }

    /// <summary>The clock as the HUD shows it.</summary>
    public string text { get; private set; } = "00:00";

    /// <summary>The minutes and seconds that <see cref="text"/> shows, as minutes × 100 + seconds.</summary>
    int shown;

    /// <summary>The share of ninety minutes gone, in whole minutes, for the clock's fill.</summary>
    public float fill => minutes / 90f;

    protected override void OnCreated() => last.Value = this;

    protected override void OnStarted() => timeFactor = ControllerScript.getGamePlayTimeFactor();

    protected override void OnFrame()
    {
        if (CoreGame.inGame is not { isGameEnd: false } referee)
        {
            return;
        }

        if (referee.shouldKickOffNow && referee.state == CoreGame.InGameState.PLAYING)
        {
            elapsed += Time.Delta * (TRANSFORM_TIME * timeFactor);
        }

        var hundredths = (int)(elapsed * 100);
        minutes = hundredths / 6000;
        seconds = hundredths % 6000 / 100;
        CoreGame.gameTime = minutes;

        // A new string only when the shown time changes, not every frame.
        if ((minutes * 100) + seconds != shown)
        {
            shown = (minutes * 100) + seconds;
            text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
        }
    }
}
