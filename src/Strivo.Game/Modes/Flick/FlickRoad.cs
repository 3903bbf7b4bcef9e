using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Objectives;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// Which penalty level plays the free-kick duel: a world-map penalty level that does not ask only for penalty goals, or a
/// practice duel that a testing build starts. The loader asks this for the penalty level kind.
/// </summary>
public static class FlickRoad
{
    /// <summary>The duel's level template.</summary>
    public const string Path = "Levels/FlickFreeKick";

    static readonly PerLaunch<bool> practice = new(() => false);

    /// <summary>The map level being played, when it is a penalty level of the duel.</summary>
    public static PenaltyLevel? MapLevel
    {
        get
        {
            if (GameModeManager.mode != GameModeManager.GameMode.WORLDMAP)
            {
                return null;
            }

            var index = GameConstants.GetCurrentLevelToPlay();
            var levels = CoreLevels.mayhemLevels;
            return index >= 0 && index < levels.Count && levels[index] is PenaltyLevel { isOnlyPenaltyGoal: false } level ? level : null;
        }
    }

    /// <summary>A practice duel is asked for; the next penalty load plays it once.</summary>
    public static bool Practice
    {
        get => practice.Value;
        set => practice.Value = value;
    }

    public static bool Plays => Practice || MapLevel is not null;

    /// <summary>Starts a practice duel, away from the map, as a testing build's debug menu does.</summary>
    public static void StartPractice()
    {
        Practice = true;
        Core.Loading.LevelsManager.instance?.LoadPenalty();
    }
}
