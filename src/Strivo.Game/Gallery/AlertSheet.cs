using Strivo.Game.Core.Alert;
using static Strivo.Game.Core.Alert.AlertDialogManager;

namespace Strivo.Game.Gallery;

/// <summary>
/// The real alert dialog over the main menu's stands and header. A player cannot call an alert up at will (the offline one
/// needs the network to fail), so the sheet writes the dialog's settings as a caller would and spawns the real templates.
/// </summary>
static class AlertSheet
{
    /// <summary>The single-button layout, as a mode's unlocking announces it.</summary>
    public static IEnumerable<SceneObject> OneButton()
    {
        Reset();
        AlertTitle = "MODE UNLOCKED";
        descriptionText = "The World Cup is open: play it from the main menu";
        modeUnlocked = AlertMode.WorldCup;
        enableCloseButton = true;
        return OverMainMenu();
    }

    /// <summary>The play-now layout, as the offline alert at home shows it.</summary>
    public static IEnumerable<SceneObject> TwoButtons()
    {
        Reset();
        descriptionText = "You are not connected to the internet. Connect and play again, or play offline.";
        (okbuttonText, playButtonText) = ("Close", "Play Offline");
        showPlayNowButton = true;
        return OverMainMenu();
    }

    // The settings outlive a dialog, so a sheet starts from none and leaves none behind for the next.
    static void Reset() =>
        (AlertTitle, descriptionText, okbuttonText, playButtonText, enableCloseButton, showPlayNowButton, showCoinBg, modeUnlocked, OnOkClickEvent) =
        (null, null, null, null, false, false, false, AlertMode.None, null);

    static IEnumerable<SceneObject> OverMainMenu() => MenuStands.Under(World.Current.Content.Templates[AlertDialog.Path]());
}
