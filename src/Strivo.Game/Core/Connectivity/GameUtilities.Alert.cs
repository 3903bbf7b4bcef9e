using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;

namespace Strivo.Game.Core.Connectivity;

public sealed partial class GameUtilities
{
    const string OfflineAtHome = "You Are Not Connected to Internet Please Connect and Play Again";
    const string LostForGood = "You Lost connection to the current game.Try Again Later";
    const string OfflineInLevel = "You Are Not Connected to Internet Please Connect and Press Retry";

    static bool AtMainMenu => LevelsManager.instance?.cur_LevelType == LevelsManager.SceneType.MainMenu;

    /// <summary>Acts on the last check: online play goes on, offline play stops under an alert that fits the place.</summary>
    public void AfterInternetChecked()
    {
        if (isInternetConnected)
        {
            retryC0unt = 0;
            return;
        }

        TimeScale.Request(this, 0);
        var alert = AtMainMenu
            ? new OfflineAlert(OfflineAtHome, "Close", AlertDialogConfirmedButtonClicked, "Play Offline", AlertPlayNowButton)
            : retryC0unt > 1
                ? new OfflineAlert(LostForGood, "Home", AlertDialogConfirmedButtonClicked, null, null)
                : new OfflineAlert(OfflineInLevel, "Home", AlertPlayNowButton, "Retry", AlertRetryButton);
        Configure(alert);
        InstantiateMenuManager.instance?.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.AlertDialog);
    }

    /// <summary>Writes the alert into the dialog's statics, with the close button and the coin widget off.</summary>
    static void Configure(OfflineAlert alert)
    {
        AlertDialogManager.descriptionText = alert.DescriptionText;
        AlertDialogManager.enableCloseButton = false;
        AlertDialogManager.shouldShowCoinWidget = false;
        AlertDialogManager.showPlayNowButton = alert.PlayNowText is not null;
        AlertDialogManager.okbuttonText = alert.OkButtonText;
        AlertDialogManager.playButtonText = alert.PlayNowText;
        AlertDialogManager.AlertDialogConfirmButtonClicked += alert.OkClicked;
        if (alert.PlayNowClicked is { } playNow)
        {
            AlertDialogManager.AlertDialogPlaynowButtonClicked += playNow;
        }
    }

    /// <summary>Close at home gives the stake back and opens the welcome screen; Home elsewhere goes home.</summary>
    public void AlertDialogConfirmedButtonClicked()
    {
        TimeScale.Release(this);
        retryC0unt = 0;
        isPlayOffline = false;
        if (AtMainMenu)
        {
            ReopenHome(InstantiateMenuManager.MenuType.WelcomeMenu);
        }
        else
        {
            LevelsManager.instance?.LoadMainMenu();
        }
    }

    public void AlertRetryButton()
    {
        TimeScale.Release(this);
        retryC0unt++;
        CheckForInternetConnection(true);
    }

    /// <summary>Play Offline at home opens the penalty lobby offline, with the stake back; elsewhere it goes home.</summary>
    public void AlertPlayNowButton()
    {
        TimeScale.Release(this);
        retryC0unt = 0;
        if (AtMainMenu)
        {
            isPlayOffline = true;
            ReopenHome(InstantiateMenuManager.MenuType.MultiplayerMenu);
        }
        else
        {
            LevelsManager.instance?.LoadMainMenu();
        }
    }

    static void ReopenHome(InstantiateMenuManager.MenuType menu)
    {
        Economy.Rewards.CoinTransfer.Quietly(GameConstants.betAmount);
        if (InstantiateMenuManager.instance is { } menus)
        {
            menus.DestroyAllSpawnedObjects();
            menus.SpawnMenuPrefabs(menu);
        }
    }
}
