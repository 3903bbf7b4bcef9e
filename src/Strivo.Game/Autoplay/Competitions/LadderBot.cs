using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Ladder;
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Autoplay.Competitions;

/// <summary>Plays the tournament ladder from home: round after round until it is knocked out or wins the final.</summary>
public sealed class LadderBot(RunRequest request) : CareerBot(request)
{
    protected override string Entry => CareerMenu.LadderLabel;

    protected override bool OnCompetitionScreen()
    {
        if (Showing<TournamentMatchEndMenuManager>())
        {
            if (!CountResult())
            {
                return true;
            }

            if (Over && IsShown(LadderMatchEnd.ReplayLabel) && ShouldReplay)
            {
                // A lost round is played again, as the match end offers, rather than the tournament given up.
                Over = !PressReplay(LadderMatchEnd.ReplayLabel);
            }
            else if (Over)
            {
                Press(LadderMatchEnd.QuitLabel);
            }
            else
            {
                MovedOn();
                Press(LadderMatchEnd.NextLabel);
            }

            return true;
        }

        if (Showing<TorunamentLevelsMenuManager>())
        {
            Press(LadderMenu.PlayLabel);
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

        // The screen's texts are written as it starts; until then there is no result to read.
        if (!IsShown(TournamentMatchEndMenuManager.KnockedOutText) && !Reads(TournamentMatchEndMenuManager.WonText)
            && !Reads(LadderMatchEnd.ChampionsText))
        {
            return false;
        }

        var knockedOut = Reads(TournamentMatchEndMenuManager.KnockedOutText) || Reads(TournamentMatchEndMenuManager.DrawText + ": " + TournamentMatchEndMenuManager.KnockedOutText);
        var result = !knockedOut ? RunResult.Won : Reads(TournamentMatchEndMenuManager.DrawText + ": " + TournamentMatchEndMenuManager.KnockedOutText) ? RunResult.Drawn : RunResult.Lost;
        Count("ladder", result);
        if (Reads(LadderMatchEnd.ChampionsText))
        {
            Figures.Champion = ControllerScript.team1Name;
            Over = true;
        }
        else if (knockedOut)
        {
            Over = true;
        }

        return true;
    }
}
