using Strivo.Game.Match.Referee;

namespace Strivo.Playtest.Bench;

/// <summary>Skips the walk-in, as the entrance's tap-to-skip does, so that the bench times open play from the match camera.</summary>
sealed class BenchKickOff : Component
{
    protected override void OnStep()
    {
        if (CoreGame.inGame is { state: CoreGame.InGameState.START_TIME or CoreGame.InGameState.START_TIME2 } referee)
        {
            referee.LeaveEntrance();
            Enabled = false;
        }
    }
}
