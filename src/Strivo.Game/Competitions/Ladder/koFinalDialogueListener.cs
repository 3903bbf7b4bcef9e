using Strivo.Game.Competitions.Career;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Animation;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>Sudden death's final dialog: the title's prize, paid once when it shows, and the reset of the run.</summary>
public sealed class koFinalDialogueListener : Component
{
    public const string Path = "SubMenus/koFinalDialog";
    public const string WonText = "congratulations!!! you win the tournament.";
    public const string LostText = "you lost the tournament. Do you want to reset current tournament?";

    readonly FinalDialog.Parts parts = new();
    bool closed;

    public static SceneObject Build()
    {
        var dialog = new koFinalDialogueListener();
        return FinalDialog.Build(dialog, dialog.parts, dialog.okButtonClicked, dialog.closeButtonClicked);
    }

    protected override void OnStarted()
    {
        if (GameConstants.isSuddenMatchWinner == 1)
        {
            parts.descriptionLabel.Value = WonText;
            var prize = GameConstants.coinsToWinSuddenDeathTournament;
            Economy.Rewards.CoinTransfer.Credit(prize);
            Run(TextCounter.Count(parts.coinLabel, prize, 0.8f / prize));
            // Paid once: the run ends with its prize, so a game closed on this dialog finds no title left to pay.
            GameConstants.SuddenDeathQuitAndResetStaticVariables();
        }
        else
        {
            parts.descriptionLabel.Value = LostText;
            parts.coinLabel.Value = "0";
        }
    }

    public void closeButtonClicked()
    {
        if (End())
        {
            LevelsManager.instance?.LoadMainMenu();
        }
    }

    /// <summary>Ends the run; the celebration beneath stays, with its own way home.</summary>
    public void okButtonClicked() => End();

    bool End()
    {
        if (closed)
        {
            return false;
        }

        closed = true;
        GameConstants.SuddenDeathQuitAndResetStaticVariables();
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        Object.Destroy();
        return true;
    }
}
