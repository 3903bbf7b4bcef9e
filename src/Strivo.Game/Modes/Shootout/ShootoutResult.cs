using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Objectives;

namespace Strivo.Game.Modes.Shootout;

/// <summary>
/// Who won a shoot-out. Outside the world map the goals decide; a world-map level is won only by meeting its objective,
/// so a lead short of the level's goals is no win.
/// </summary>
public static class ShootoutResult
{
    public static GameConstants.Winner Of(int own, int other)
    {
        if (Level is { } level)
        {
            return CoreLevels.PenaltyObjectiveMet(level, own, other) ? GameConstants.Winner.PLAYER
                : own == other ? GameConstants.Winner.DRAW : GameConstants.Winner.AI;
        }

        return own > other ? GameConstants.Winner.PLAYER : own < other ? GameConstants.Winner.AI : GameConstants.Winner.DRAW;
    }

    /// <summary>The world-map penalty level being played, if this shoot-out is one.</summary>
    public static PenaltyLevel? Level => GameModeManager.mode == GameModeManager.GameMode.WORLDMAP
        ? CoreLevels.instance?.cur_PenaltyLevel ?? CoreLevels.mayhemLevels.ElementAtOrDefault(GameConstants.GetCurrentLevelToPlay()) as PenaltyLevel
        : null;
}
