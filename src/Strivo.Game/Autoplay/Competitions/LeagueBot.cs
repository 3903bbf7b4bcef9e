using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.League;
using Strivo.Game.Core.State;
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Autoplay.Competitions;

/// <summary>Plays the league from home: nine match days from its table, to the final dialog of a won league or the table of a lost one.</summary>
public sealed class LeagueBot(RunRequest request) : CareerBot(request)
{
    protected override string Entry => CareerMenu.LeagueLabel;

    protected override bool OnCompetitionScreen()
    {
        if (TakeTitle<leaguageFinalDialogueListener>())
        {
            return true;
        }

        if (Showing<LeaguaeMatchEndMenuManager>())
        {
            if (!CountResult())
            {
                return true;
            }

            Press(LeagueMatchEnd.NextLabel);
            return true;
        }

        if (Showing<LeaguaeLevelsMenuManager>())
        {
            // The table of a league played to its end, as a relaunch after its last match shows it.
            Over |= IsShown(LeaguaeLevelsMenuManager.MatchTitle(GameConstants.leaguaeTotalMatches));
            if (Over)
            {
                Finish();
            }
            else
            {
                Press(LeagueMenu.PlayLabel);
            }

            return true;
        }

        return false;
    }

    /// <returns>Whether the shown result has been counted, now or before.</returns>
    bool CountResult()
    {
        if (Counted)
        {
            return true;
        }

        if (!Reads(LeaguaeMatchEndMenuManager.WonLabel) && !Reads(LeaguaeMatchEndMenuManager.DrawLabel) && !Reads(LeaguaeMatchEndMenuManager.LostLabel))
        {
            return false;
        }

        var result = Reads(LeaguaeMatchEndMenuManager.WonLabel) ? RunResult.Won
            : Reads(LeaguaeMatchEndMenuManager.DrawLabel) ? RunResult.Drawn : RunResult.Lost;
        Count("league", result);
        if (UiText(LeaguaeMatchEndMenuManager.ChampionPrefix) is { } champion)
        {
            // The label shows the name in capitals; the user's team is named as the game names it, as the other bots do.
            var name = champion[LeaguaeMatchEndMenuManager.ChampionPrefix.Length..];
            Figures.Champion = string.Equals(name, ControllerScript.team1Name, StringComparison.OrdinalIgnoreCase) ? ControllerScript.team1Name : name;
            Over = true;
        }

        return true;
    }

    static string? UiText(string prefix) =>
        UiQuery.Visible().Select(item => item.Text).FirstOrDefault(text => text?.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) == true);
}
