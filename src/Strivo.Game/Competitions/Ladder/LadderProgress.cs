using System.Globalization;
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>
/// The tournament ladder kept on disk: its four drawn opponents and the round reached, so that a game closed half-way
/// comes back to the same ladder rather than to a new draw.
/// </summary>
public static class LadderProgress
{
    const string TeamsKey = "TournamentTeams";
    const string RoundKey = "TournamentMatchNumber";
    const char Separator = '|';

    /// <summary>Keeps the drawn opponents and the round to play next.</summary>
    public static void Save(int round)
    {
        Prefs.SetString(TeamsKey, string.Join(Separator, GameModeManager.tornamentPlayingTeams));
        Prefs.SetInt(RoundKey, round);
        Prefs.Save();
    }

    /// <summary>Brings a kept ladder back into the statics, when they hold none of their own.</summary>
    public static void Load()
    {
        if (GameModeManager.tornamentPlayingTeams.Count > 0 || Prefs.GetString(TeamsKey) is not { Length: > 0 } kept)
        {
            return;
        }

        var teams = kept.Split(Separator);
        if (teams.Length != GameModeManager.tournamentTotalMatches)
        {
            Log.Warning("The kept tournament holds " + teams.Length.ToString(CultureInfo.InvariantCulture) + " teams; a new one is drawn.");
            Clear();
            return;
        }

        GameModeManager.tornamentPlayingTeams.AddRange(teams);
        GameModeManager.tournamentMatchNumber = Math.Clamp(Prefs.GetInt(RoundKey), 0, teams.Length - 1);
    }

    /// <summary>Forgets the kept ladder, once it is quit or won.</summary>
    public static void Clear()
    {
        Prefs.Delete(TeamsKey);
        Prefs.Delete(RoundKey);
        Prefs.Save();
    }
}
