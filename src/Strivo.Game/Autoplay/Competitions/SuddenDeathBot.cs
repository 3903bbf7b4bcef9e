using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Ladder;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;

namespace Strivo.Game.Autoplay.Competitions;

/// <summary>Plays sudden death from home: match after match from its ladder until a loss or a draw ends the run, or the eighth win takes the title.</summary>
public sealed class SuddenDeathBot(RunRequest request) : CareerBot(request)
{
    protected override string Entry => CareerMenu.SuddenDeathLabel;

    protected override bool OnCompetitionScreen()
    {
        if (TakeTitle<koFinalDialogueListener>(koFinalDialogueListener.WonText))
        {
            return true;
        }

        if (Showing<TournamentPostMatchSummary>())
        {
            if (!CountResult())
            {
                return true;
            }

            if (IsShown(SuddenDeathSummary.NextLabel))
            {
                MovedOn();
                Press(SuddenDeathSummary.NextLabel);
            }
            else if (IsShown(TournamentPostMatchSummary.RestartText))
            {
                PressReplay(Core.Alert.AlertDialogManager.OkLabel);
            }
            else if (ShouldReplay && IsShown(SuddenDeathSummary.ReplayLabel)
                && GameConstants.getCoins() >= GameConstants.coinsToRestartSuddenDeathMatch)
            {
                // A lost or drawn match is bought again, as the summary offers, rather than the run given up.
                Press(SuddenDeathSummary.ReplayLabel);
            }
            else
            {
                Press(SuddenDeathSummary.HomeLabel);
            }

            return true;
        }

        if (Showing<UiSuddenDeathTournamentScript>())
        {
            if (IsShown(UiSuddenDeathTournamentScript.KnockedOutText))
            {
                Over = true;
            }

            // Knocked out, PLAY offers the reset, which the alert confirms.
            Press(SuddenDeathMenu.PlayLabel);
            return true;
        }

        return false;
    }

    /// <returns>Whether the shown result has been counted, now or before.</returns>
    bool CountResult()
    {
        if (!Reads("reward") && !Reads("match draw") && !Reads("match loss"))
        {
            return false;
        }

        var result = Reads("reward") ? RunResult.Won : Reads("match draw") ? RunResult.Drawn : RunResult.Lost;
        Count("suddendeath", result);

        return true;
    }
}
