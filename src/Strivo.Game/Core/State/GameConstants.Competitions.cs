/*
 * Saves, resumes and ends the world cup, the league and the sudden-death run, moving their state
 * between static fields and Prefs. For the world cup and the league, a flag of 1 marks a save as
 * present; the flag and match numbers go to Prefs, the standings through GameStorage. Their loads
 * stop unless that flag is 1, and fall back on the matching reset when the standings cannot be
 * read. Sudden death has neither flag nor standings, only a match number and a winner mark.
 */
using Strivo.Game.Core.Standings;

namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    const string WorldCupSavedKey = "wcSave";
    const string WorldCupMatchKey = "wcMatchNumber";
    const string WorldCupKnockoutKey = "wcKOMatchNumber";
    const string WinningTeamKey = "WinningTeam";
    const string LeagueSavedKey = "leaguaeSave";
    const string LeagueMatchKey = "leaguaeMatchNumber";
    const string SuddenDeathMatchKey = "SuddenDeathMatchNumber";
    const string SuddenDeathWinnerKey = "isSuddenMatchWinner";

    /// <summary>A competition needs two teams; with fewer there is nothing worth resuming.</summary>
    const int FewestTeamsToSave = 2;

    public static void wcSavetournamentStaticVariablesValue()
    {
        // Leaving here writes nothing, so a save made earlier keeps its flag, numbers and
        // standings.
        if (wcPlayingTeams.Count < FewestTeamsToSave)
        {
            return;
        }

        Prefs.SetInt(WorldCupSavedKey, 1);
        Prefs.SetInt(WorldCupMatchKey, wcMatchNumber);
        Prefs.SetInt(WorldCupKnockoutKey, wcknockoutMatch);
        GameStorage.wcSave(wcPlayingTeams);
        GameStorage.wcS4Save(wcSFTeams);
        GameStorage.wcFinalSave(wcFinalTeams);
        // Written before Prefs.Save, so that one save covers the name along with the flag and the
        // match numbers.
        wcSaveWinningTeam();
        Prefs.Save();
    }

    /// <summary>Resumes a saved world cup. Standings that cannot be read end it, as if it had never been saved.</summary>
    public static void wcLoadtournamentStaticVariablesValue()
    {
        wctournamentSave = Prefs.GetInt(WorldCupSavedKey);
        if (wctournamentSave != 1)
        {
            return;
        }

        // Assigns a new list, whereas the reset empties the current one in place, so a reference
        // taken before this load no longer follows the field.
        wcPlayingTeams = [];
        wcMatchNumber = Prefs.GetInt(WorldCupMatchKey);
        wcknockoutMatch = Prefs.GetInt(WorldCupKnockoutKey);
        // The single & runs all three loads even when an earlier one returns false; && would skip
        // the rest. One false is enough to end the cup below.
        var readable = GameStorage.wcLoad() & GameStorage.wcSFLoad() & GameStorage.wcFinalLoad();
        wcLoadWinningTeam();
        if (!readable)
        {
            Strivo.Engine.Log.Warning("The saved world cup's standings cannot be read, so the world cup starts afresh.");
            wcQuitAndResetStaticVariables();
        }
    }

    public static void wcQuitAndResetStaticVariables()
    {
        wcPlayingTeams.Clear();
        wcKOTeams.Clear();
        wcSFTeams.Clear();
        wcFinalTeams.Clear();
        wctournamentSave = wcMatchNumber = wcknockoutMatch = 0;
        Prefs.SetInt(WorldCupSavedKey, 0);
        Prefs.SetInt(WorldCupMatchKey, 0);
        Prefs.SetInt(WorldCupKnockoutKey, 0);
        // Ending the cup also sets its unlock key back to 0, which the league's reset has no
        // counterpart for.
        Prefs.SetInt(WorldCupUnlockKey, 0);
        Prefs.SetString(WinningTeamKey, "");
    }

    /// <summary>
    /// A null name is stored as an empty string, so null does not survive a save and load.
    /// </summary>
    public static void wcSaveWinningTeam() => Prefs.SetString(WinningTeamKey, winningTeamName ?? "");

    public static void wcLoadWinningTeam() => winningTeamName = Prefs.GetString(WinningTeamKey);

    public static void SaveleaguaeStaticVariablesValue()
    {
        if (leaguaePlayingTeams.Count < FewestTeamsToSave)
        {
            return;
        }

        Prefs.SetInt(LeagueSavedKey, 1);
        Prefs.SetInt(LeagueMatchKey, leaguaeMatchNumber);
        GameStorage.SaveLeaguae(leaguaePlayingTeams);
        Prefs.Save();
    }

    /// <summary>The match number is read even when no league is saved. Unreadable standings end the league.</summary>
    public static void LoadleaguaeStaticVariablesValue()
    {
        leaguaeSave = Prefs.GetInt(LeagueSavedKey);
        // Read before the flag check, so with no league saved the field still takes the stored
        // number.
        leaguaeMatchNumber = Prefs.GetInt(LeagueMatchKey);
        if (leaguaeSave != 1)
        {
            return;
        }

        leaguaePlayingTeams = [];
        if (!GameStorage.LoadLeaguae())
        {
            Strivo.Engine.Log.Warning("The saved league's standings cannot be read, so the league starts afresh.");
            leaguaeQuitAndResetStaticVariables();
        }
    }

    public static void leaguaeQuitAndResetStaticVariables()
    {
        leaguaePlayingTeams.Clear();
        leaguaeSave = 0;
        Prefs.SetInt(LeagueSavedKey, 0);
        Prefs.SetInt(LeagueMatchKey, 0);
    }

    public static void saveSuddenDeathTournament() => Prefs.SetInt(SuddenDeathMatchKey, suddenDeathMatchNumber);

    /// <summary>
    /// Matches count from 1 here: an absent key reads as 1, the same number the reset stores.
    /// </summary>
    public static void LoadSuddenDeathTournament() => suddenDeathMatchNumber = Prefs.GetInt(SuddenDeathMatchKey, 1);

    /// <summary>Leaves <see cref="suddenDeathMatchNumber"/> itself as it is; the next load reads the reset key.</summary>
    public static void SuddenDeathQuitAndResetStaticVariables()
    {
        Prefs.SetInt(SuddenDeathMatchKey, 1);
        Prefs.SetInt(KnockoutUnlockKey, 0);
        // Field and key change together, as in SaveSuddenDeathWinner; 1 means the run is alive.
        isSuddenMatchWinner = 1;
        Prefs.SetInt(SuddenDeathWinnerKey, 1);
    }
}
