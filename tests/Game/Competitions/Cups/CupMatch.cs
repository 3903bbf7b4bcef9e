using Strivo.Game.Competitions.Versus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.Winner;
using Strivo.Game.Presentation.Summary;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Competitions.Cups;

/// <summary>One match of a cup, from the screens before it to its end screen, checking on each that it names the opponent.</summary>
static class CupMatch
{
    /// <summary>
    /// From the kit screen (or straight from the versus screen) through the match, ended at full time on the given score,
    /// to the end screen, whose Next is left to the caller.
    /// </summary>
    public static MatchEndMenuScript Play(Session session, string opponent, int own, int other, bool throughKit = true)
    {
        if (throughKit)
        {
            Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.UniversalPlayerCustomizationMenu), 3), "the kit screen never opened");
            session.RunFor(0.5f);
            HomeLaunch.Press("NEXT");
        }

        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.VersusMenu), 3), "the versus screen never opened");
        session.RunFor(1.5f);
        Assert.Equal(opponent.ToUpperInvariant(), Stage.Find<SelectEnemyPlayerScript>()!.team2Name.Value);
        Assert.DoesNotContain(UiQuery.Visible(), item => item.IsControl && item.Object.Name is "OPPONENT next" or "OPPONENT previous" or "Buy opponent" or "Region team next");
        HomeLaunch.Press(VersusMenu.StartLabel);

        Assert.True(session.RunUntil(() => CoreGame.inGame is { Object.IsDestroyed: false }, 10), "the match never loaded");
        Assert.Equal(opponent, ControllerScript.team2Name);
        Assert.Equal(opponent, ControllerScript.getArrayOfTopInternationalTeams[ControllerScript.team2]);
        session.RunFor(1);
        var referee = CoreGame.inGame!;
        referee.SetTeamsScores(own, other);
        // The match's own counts too, as the goals would have left them: what follows full time reads them.
        (GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals) = (own, other);
        // Full time on the clock itself, which sets the minute every frame that the summary reads.
        Strivo.Game.Match.Clock.ScorerTimeHUD.share!.timeMatch = 90 * 60;
        CoreGame.gameTime = 90;
        referee.gamefinished();

        // A win may first pay or celebrate, a draw may first sum up: whatever stands before the end screen is answered as a
        // player would, and a summary's continue only once it has been up a while.
        var summaryUp = 0f;
        for (var waited = 0f; MatchEndMenuScript.instance is null; waited += 0.25f)
        {
            Assert.True(waited < 40, "the match never reached its end screen: " + Screen());
            session.RunFor(0.25f);
            summaryUp = HomeLaunch.Menus.Exists(MenuType.SummaryMenu) ? summaryUp + 0.25f : 0;
            if (HomeLaunch.Shows(WinnerPanel.CollectLabel))
            {
                HomeLaunch.Press(WinnerPanel.CollectLabel);
            }
            else if (summaryUp >= 4)
            {
                HomeLaunch.Press(RoundUpMenuListener.ContinueLabel);
                summaryUp = 2;
            }
        }

        var end = MatchEndMenuScript.instance!;
        session.RunFor(1);
        Assert.Equal(opponent.ToUpperInvariant(), end.team2Name.Value.ToUpperInvariant());
        Assert.False(end.restartBtn.Object.Active, "a recorded cup result offered a restart");
        Assert.True(end.NextButton.Object.Active && HomeLaunch.Shows(MatchEndMenu.NextLabel), "the cup's Next was missing");
        // Coins shown on the way on would be coins never paid: a cup's Next pays nothing.
        Assert.False(end.matchCoins.Active, "the end screen offered coins that its way on does not pay");
        return end;
    }

    /// <summary>The visible texts, for a failure's message.</summary>
    public static string Screen() => string.Join(" | ", UiQuery.Visible().Select(item => item.Text).Where(text => !string.IsNullOrWhiteSpace(text)));
}
