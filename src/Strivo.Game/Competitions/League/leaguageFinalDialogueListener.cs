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
        // Paid once: a game closed on this dialog comes back to it through the kept league, which then pays nothing more.
        if (Prefs.GetInt(PrizePaidKey) != 1)
        {
            Prefs.SetInt(PrizePaidKey, 1);
            Economy.Rewards.CoinTransfer.Credit(prize);
            Prefs.Save();
        }

        Run(TextCounter.Count(parts.coinLabel, prize, 0.8f / prize));
    }

    /// <summary>Whether the kept league's prize has been paid; a new league starts unpaid.</summary>
    internal const string PrizePaidKey = "leaguaePrizePaid";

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
        Prefs.Delete(PrizePaidKey);
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        LevelsManager.instance?.LoadMainMenu();
        Object.Root.Destroy();
    }
}
