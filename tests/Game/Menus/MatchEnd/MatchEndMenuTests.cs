/*
 * Plays through what happens after a finished match: what the end menu shows, what it pays, what a
 * restart costs and where it leads. Most tests launch a session, call OpenAfter to write the
 * result into static game state and open the menu, then press labels or click buttons and run
 * frames before reading coins, energies or texts. Extra figures such as passes, tackles or
 * shoot-out kicks must be set before OpenAfter is called. The map-level test writes the same
 * statics itself, because OpenAfter would put the game in quick-match mode.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Tests.Game.Core;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Stats;
using Strivo.Game.Presentation.Summary;
using Strivo.Game.Modes.Shootout;

namespace Strivo.Tests.Game.Menus.MatchEnd;

/// <summary>
/// The score, mode, winner and coins are static, so tests that write them must not overlap; xUnit
/// runs the tests of one collection one after another.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class MatchEndMenuTests
{
    /// <summary>Home after a win pays the win's coins once, however often it is pressed, and they are still there after a relaunch.</summary>
    [Theory]
    [InlineData(2, 1, 50)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 3, 0)]
    public void HomePaysAWinsCoinsExactlyOnce(int own, int other, int paid)
    {
        // Both launches come from this one object, so the second can read what the first saved.
        // The coin count is declared outside the inner block because the check after the relaunch
        // needs it as well.
        using var machine = new Relaunches();
        int before;
        using (var session = HomeLaunch.InGameScene(machine.Launch()))
        {
            before = GameConstants.getCoins();
            var menu = OpenAfter(session, own, other);
            if (own > other)
            {
                HomeLaunch.Press(MatchEndMenu.ContinueLabel);
                session.RunFrame();
            }

            // The check bites only after a win, where Restart must be gone once Continue was
            // pressed. At 1-1 and 0-3 the second half is false, so it passes whatever is shown.
            Assert.False(HomeLaunch.Shows(MatchEndMenu.RestartLabel) && own > other);
            HomeLaunch.Press(MatchEndMenu.HomeLabel);
            // The second request for Home comes without a frame in between, while the first is
            // still being handled. Paid per press, the 2-1 win would leave 100 more coins instead
            // of 50.
            menu.homebtn.Click();
            Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.WelcomeMenu), 5), "home never opened");
            Assert.Equal(before + paid, GameConstants.getCoins());
            Relaunches.Quit(session);
        }

        using var again = HomeLaunch.InGameScene(machine.Launch());
        Assert.Equal(before + paid, GameConstants.getCoins());
    }

    /// <summary>The menu shows the match's own figures, and a goalless match stores an even attacking share.</summary>
    [Fact]
    public void TheSummaryShowsTheMatchsFiguresAndAGoallessShareIsEven()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameStatsScript.ownTeamPasses = 12;
        GameStatsScript.otherTeamPasses = 5;
        GameStatsScript.ownTeamAttacks = 4;
        GameStatsScript.otherTeamAttacks = 6;
        // Tackles are counted on an object and not in a static, so a session must be running
        // before they can be set. The other side's count stays untouched, hence the expected "0"
        // below.
        FigureCounter.Last.userTackles = 3;
        var menu = OpenAfter(session, 0, 0);
        session.RunFor(8);

        Assert.Equal(("12", "5"), (menu.team_Pass.own.Value, menu.team_Pass.other.Value));
        Assert.Equal(("4", "6"), (menu.team_Attacks.own.Value, menu.team_Attacks.other.Value));
        Assert.Equal(("3", "0"), (menu.team_Tackles.own.Value, menu.team_Tackles.other.Value));
        Assert.True(HomeLaunch.Shows(MatchEndMenuScript.Draw));
        Assert.True(HomeLaunch.Shows(MatchEndMenuScript.FullTimeTag));
        // The attacks above are 4 of 10, so a share taken from them would be 40. The stored 50
        // shows that the goalless score decides.
        Assert.Equal(50, GameConstants.getAttackPercentage());
        // A drawn friendly leads on to the penalty match against the same opponent.
        Assert.True(HomeLaunch.Shows(MatchEndMenu.NextLabel));
        Assert.True(HomeLaunch.Shows(MatchEndMenu.HomeLabel));
    }

    /// <summary>After a shoot-out the score is the shoot-out's, named so, beside its own kicks and not the drawn match's figures.</summary>
    [Fact]
    public void AShootoutsResultShowsItsKicksNotTheMatchsFigures()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        FigureCounter.Last.userTackles = 3;
        Stage.Spawn(ShootoutLevel.Build());
        session.RunFor(0.5f);
        Assert.True(ShootoutLevel.IsPlaying);
        (PaneltyPlayerScript.Count, PaneltyPlayerScript.CountOponent) = (5, 5);
        (PaneltyPlayerScript.ownGoal, PaneltyPlayerScript.OpponentGoal) = (4, 3);
        // OpenAfter sets the mode to QUICK_MATCH here too, so the shoot-out tag expected below
        // cannot depend on the mode.
        var menu = OpenAfter(session, 4, 3);
        session.RunFor(8);

        Assert.Equal(MatchEndMenuScript.ShootoutTag, menu.resultTag.Value);
        Assert.False(HomeLaunch.Shows(MatchEndMenuScript.FullTimeTag));
        Assert.Equal(("4", "3"), (menu.p1Score.Value, menu.p2Score.Value));
        Assert.Equal(("4", "3"), (menu.shootoutGoals.own.Value, menu.shootoutGoals.other.Value));
        // Misses are kicks less goals: 5 - 4 = 1 for the player and 5 - 3 = 2 for the opponent.
        Assert.Equal(("1", "2"), (menu.shootoutMisses.own.Value, menu.shootoutMisses.other.Value));
        Assert.False(menu.figureLines.IsActiveInScene);
        Assert.True(HomeLaunch.Shows(MatchEndMenuScript.PlayerWins));
    }

    /// <summary>
    /// Restart is pressed by label and clicked again before a frame has run, yet only one energy
    /// may go. A lost match must also offer no Next.
    /// </summary>
    [Fact]
    public void RestartAfterALossSpendsOneEnergyAndLoadsTheMatchAgain()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var energies = GameConstants.getEnergies();
        var menu = OpenAfter(session, 0, 2);
        Assert.False(HomeLaunch.Shows(MatchEndMenu.NextLabel));
        HomeLaunch.Press(MatchEndMenu.RestartLabel);
        menu.restartBtn.Click();
        session.RunFor(2);

        Assert.Equal(energies - 1, GameConstants.getEnergies());
        Assert.Equal(Strivo.Game.Core.Loading.LevelsManager.SceneType.Match, HomeLaunch.Levels.cur_LevelType);
    }

    /// <summary>Without an energy, Restart offers energies, not cash, and spends nothing.</summary>
    [Fact]
    public void RestartWithoutEnergiesOffersEnergies()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // The energies are emptied before the menu opens, so the click meets a balance of zero,
        // one short of the price.
        GameConstants.updateEnergies(0);
        var menu = OpenAfter(session, 0, 2);
        menu.restartBtn.Click();
        session.RunFor(0.5f);

        Assert.True(HomeLaunch.Shows("INSUFFICIENT ENERGIES"), "the dialog spoke of cash");
        Assert.True(HomeLaunch.Shows("ENERGIES NEEDED: 1"));
        Assert.Equal(0, GameConstants.getEnergies());
        Assert.NotEqual(Strivo.Game.Core.Loading.LevelsManager.SceneType.Match, HomeLaunch.Levels.cur_LevelType);
        // This static is not tied to the session's lifetime, so it is put back for later tests
        // that expect the dialog to speak of coins.
        Strivo.Game.Economy.Shop.InsufficientAmountDialogListener.isCoinMenu = true;
    }

    /// <summary>A map level's result keeps its ways on in sight once its bag or stamp is shown: they once stood below the screen.</summary>
    [Theory]
    [InlineData(true, MatchEndMenu.ContinueLabel)]
    [InlineData(false, MatchEndMenu.RestartLabel)]
    public void AMapLevelsResultKeepsItsWaysOnInsideTheScreen(bool won, string wayOn)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        GameStatsScript.ownTeamGoals = GameStatsScript.ownTempTeamGoals = won ? 1 : 0;
        GameStatsScript.otherTeamGoals = GameStatsScript.otherTempTeamGoals = 0;
        // The winner is stored apart from the score: the lost case is 0-0 with the AI as winner,
        // so the menu has to go by these fields and not by the goals.
        GameConstants.winner = won ? GameConstants.Winner.PLAYER : GameConstants.Winner.AI;
        GameConstants.matchWin = won;
        MenuNavigation.Open(MenuType.MatchEndSummary);
        session.RunFor(8);

        Assert.True(HomeLaunch.Shows(wayOn), $"{wayOn} is not in sight");
    }

    /// <summary>
    /// Writes the score to the lasting and the temporary fields alike and derives the winner from
    /// it: 2-1 gives PLAYER, 0-3 gives AI, 1-1 gives DRAW. The menu comes back after 0.3 seconds of
    /// play, so tests that read its figures run the session further first.
    /// </summary>
    static MatchEndMenuScript OpenAfter(Session session, int own, int other)
    {
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        GameStatsScript.ownTeamGoals = GameStatsScript.ownTempTeamGoals = own;
        GameStatsScript.otherTeamGoals = GameStatsScript.otherTempTeamGoals = other;
        GameConstants.winner = own > other ? GameConstants.Winner.PLAYER : own < other ? GameConstants.Winner.AI : GameConstants.Winner.DRAW;
        var menu = MenuNavigation.Open(MenuType.MatchEndSummary)!.Require<MatchEndMenuScript>();
        session.RunFor(0.3f);
        return menu;
    }
}
