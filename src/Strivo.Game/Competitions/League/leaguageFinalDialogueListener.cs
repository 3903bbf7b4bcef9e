using Strivo.Game.Competitions.Career;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Animation;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Competitions.League;

/// <summary>The won league's final dialog: it pays the prize once, when it shows, and ends the league on the way home.</summary>
public sealed class leaguageFinalDialogueListener : Component
{
    public const string Path = "SubMenus/leaguaeFinalDialog";
    public const string WonText = "congratulations!!! you win the tournament.";

    readonly FinalDialog.Parts parts = new();
    bool leaving;

    public static SceneObject Build()
    {
        var dialog = new leaguageFinalDialogueListener();
        return FinalDialog.Build(dialog, dialog.parts, dialog.okButtonClicked, dialog.closeButtonClicked);
    }

    protected override void OnStarted()
    {
        parts.descriptionLabel.Value = WonText;
        var prize = GameConstants.coinsToWinLeaguae;
        Economy.Rewards.CoinTransfer.Credit(prize);
        Run(TextCounter.Count(parts.coinLabel, prize, 0.8f / prize));
        // Paid once: the league ends with its prize, so a game closed on this dialog finds no title left to pay.
        GameConstants.leaguaeQuitAndResetStaticVariables();
    }

    public void okButtonClicked() => GoHome();

    public void closeButtonClicked() => GoHome();

    void GoHome()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        GameConstants.leaguaeQuitAndResetStaticVariables();
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        LevelsManager.instance?.LoadMainMenu();
        Object.Root.Destroy();
    }
}
