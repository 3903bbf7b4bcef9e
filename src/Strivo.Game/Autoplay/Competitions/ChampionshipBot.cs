using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Championship;
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Autoplay.Competitions;

/// <summary>
/// Plays the championship from home: the fee, three group matches, then the knock-outs while it stays in, to the cup's
/// final dialog or the elimination; it takes a win's coins as they are and declines a paid rematch.
/// </summary>
public sealed class ChampionshipBot(RunRequest request) : CareerBot(request)
{
    protected override string Entry => CareerMenu.ChampionshipLabel;

    protected override bool OnCompetitionScreen()
    {
        if (TakeTitle<wcFinalDialogue>())
        {
            return true;
        }

        if (IsShown(wcGroupStage.EliminatedText))
        {
            Over = true;
            return false;
        }

        if (Showing<wcLooseAlert>())
        {
            Press(RematchAlert.HomeLabel);
            return true;
        }

        if (Showing<WCollectCoins>())
        {
            Press(CoinScreen.CollectLabel);
            return true;
        }

        if (Showing<wcEndMatchSummary>())
        {
            if (!Reads(wcEndMatchSummary.WinnerText) && !Reads(wcEndMatchSummary.DrawText) && !Reads(wcEndMatchSummary.LossText))
            {
                return true;
            }

            var result = Reads(wcEndMatchSummary.WinnerText) ? RunResult.Won
                : Reads(wcEndMatchSummary.DrawText) ? RunResult.Drawn : RunResult.Lost;
            Count("championship", result);
            Press(MatchSummary.NextLabel);
            return true;
        }

        if (Showing<ChampionshipEntry>())
        {
            Press(ChampionshipEntry.PayLabel);
            return true;
        }

        if (Showing<wcKnockOutStage>() || Showing<wcGroupStage>())
        {
            Press(GroupStageMenu.PlayLabel);
            return true;
        }

        return false;
    }
}
