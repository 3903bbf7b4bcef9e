using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Level;

/// <summary>
/// The end of the walk-in's cut-scene: once the presentation has shown a few footballers the match goes to its kick-off,
/// unless the entrance's tap-to-skip has already left it.
/// </summary>
public sealed class EntranceEnd : Component
{
    /// <summary>About three footballers presented, as the referee gives each of them some 3.3 s.</summary>
    public const float PresentationSeconds = 10;

    public required CoreGame referee;

    float presented;

    protected override void OnStep()
    {
        if (referee.state != CoreGame.InGameState.START_TIME2)
        {
            return;
        }

        presented += Time.Delta;
        if (presented >= PresentationSeconds)
        {
            referee.LeaveEntrance();
            Enabled = false;
        }
    }
}
