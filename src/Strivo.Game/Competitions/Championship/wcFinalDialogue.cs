using Strivo.Game.Competitions.Career;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Animation;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Competitions.Championship;

/// <summary>The championship's final dialog over its celebration: the cup's prize, paid once when it shows, and the end of the championship.</summary>
public sealed class wcFinalDialogue : Component
{
    public const string Path = Menus.Winner.PlayerCelebrationMenuListener.WorldCupFinal;
    public const string WonText = "congratulations!!! you win the tournament.";
    public const string LostText = "you lost the tournament. Do you want to reset current tournament?";

    /// <summary>What a lost final's dialog pays.</summary>
    const int LostPrize = 100;

    readonly FinalDialog.Parts parts = new();
    bool closed;

    public static SceneObject Build()
    {
        var dialog = new wcFinalDialogue();
        return FinalDialog.Build(dialog, dialog.parts, dialog.okButtonClicked, dialog.closeButtonClicked);
    }

    protected override void OnStarted()
    {
        var won = GameConstants.winningTeamName == ControllerScript.team1Name;
        parts.descriptionLabel.Value = won ? WonText : LostText;
        var prize = won ? GameConstants.coinsToWinCup : LostPrize;
        Economy.Rewards.CoinTransfer.Credit(prize);
        Run(TextCounter.Count(parts.coinLabel, prize, 0.8f / prize));
        // Paid once: the championship ends here, so a second celebration finds nothing to pay for.
        GameConstants.wcQuitAndResetStaticVariables();
        RunningCompetition.Clear();
    }

    public void closeButtonClicked()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        LevelsManager.instance?.LoadMainMenu();
        Object.Destroy();
    }

    public void okButtonClicked()
    {
        closed = true;
        Object.Destroy();
    }
}
