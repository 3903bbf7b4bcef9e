namespace Strivo.Game.Modes.Training;

/// <summary>The objectives won in the continent being played, which its card on the continent map shows as a share.</summary>
public static class ChallengeProgress
{
    /// <summary>The continent whose card a level counts towards: the one the continent map last started.</summary>
    public static int CurrentMap => Menus.Challenges.ChallengesMapMenu.GetCurrentMapToPlay();

    public static string ObjectivesKey(int map) => map + "Objectives_Completed";

    /// <summary>Written after every success, the last one too, so that a won continent level reads as complete.</summary>
    public static void SaveObjectives(int objectives)
    {
        var key = ObjectivesKey(CurrentMap);
        if (Prefs.GetInt(key) < objectives)
        {
            Core.State.SavedPrefs.Store(key, objectives);
        }
    }
}
