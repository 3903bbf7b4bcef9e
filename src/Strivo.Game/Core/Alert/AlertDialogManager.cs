using Strivo.Game.Core.Header;
using Strivo.Game.Core.State;

namespace Strivo.Game.Core.Alert;

/// <summary>
/// The game's one message box. It takes no arguments: a caller writes the statics, adds a handler to an event and opens
/// <see cref="AlertDialog.Path"/>. Each button raises its event at most once and then clears the events, so a handler never runs twice.
/// </summary>
public sealed partial class AlertDialogManager : Component
{
    /// <summary>What the heading says when the caller gives no title.</summary>
    public const string DefaultTitle = "ALERT";

    /// <summary>The confirm button's label in the single-button layout.</summary>
    public const string OkLabel = "OK";

    // The configuration outlives the dialog: callers set what they need before each showing.
    public static string? descriptionText;

    /// <summary>A coin amount that callers mention; the dialog does not show it.</summary>
    public static string? coinText;

    /// <summary>The confirm button's label in the play-now layout.</summary>
    public static string? okbuttonText;

    public static string? playButtonText;

    /// <summary>Shown once, then consumed.</summary>
    public static string? AlertTitle;

    public static bool enableCloseButton;

    /// <summary>Shows the coins picture instead of the card picture.</summary>
    public static bool showCoinBg;

    /// <summary>Set by callers; the dialog does not read it.</summary>
    public static bool shouldShowCoinWidget;

    /// <summary>Selects the play-now layout for one showing.</summary>
    public static bool showPlayNowButton;

    /// <summary>The mode whose icon to show for one showing.</summary>
    public static AlertMode modeUnlocked = AlertMode.None;

    /// <summary>An extra action that the confirm button runs once; play now drops it.</summary>
    public static Action? OnOkClickEvent;

    internal UiText AlertText = null!;
    internal UiText descriptionLabel = null!;
    internal UiText okButtonLabel = null!;
    internal UiText PlaynowButtonLabel = null!;
    internal SceneObject closeButton = null!;
    internal SceneObject okButton = null!;
    internal SceneObject playnowButton = null!;
    internal SceneObject cardImage = null!;
    internal SceneObject cashImage = null!;
    internal SceneObject iconObject = null!;
    internal UiImage iconLogo = null!;
    internal UiText iconTitle = null!;

    /// <summary>Fills the dialog with a sample message, for looking at the layout.</summary>
    public bool isTesting;

    /// <summary>Raised by the confirm button, and by the close button in the play-now layout.</summary>
    public static event Action? AlertDialogConfirmButtonClicked;

    public static event Action? AlertDialogPlaynowButtonClicked;

    public IReadOnlyList<modeItems> Items { get; init; } = [];

    public modeItems? FindMode(AlertMode modeType) => Items.FirstOrDefault(item => item.modeType == modeType);

    public void okButtonClicked()
    {
        AlertLinks.ConfirmTournamentStep?.Invoke();
        var confirmed = AlertDialogConfirmButtonClicked;
        ClearEvents();
        confirmed?.Invoke();
        var extra = OnOkClickEvent;
        OnOkClickEvent = null;
        extra?.Invoke();
        Close();
    }

    public void PlaynowButtonClicked()
    {
        GameConstants.canShowOpenAds = true;
        OnOkClickEvent = null;
        var playNow = AlertDialogPlaynowButtonClicked;
        ClearEvents();
        playNow?.Invoke();
        Close();
    }

    public void closeButtonClicked()
    {
        if (AlertLinks.IsMainMenuLoaded?.Invoke() == true)
        {
            HeaderMenuListener.ShopSettingsChanged(true);
        }

        AlertLinks.CancelWorldMapVideoUnlock?.Invoke();

        // Closing the pair of buttons counts as confirming, so the caller always hears back.
        if (!okButton.Active)
        {
            okButtonClicked();
            return;
        }

        AlertDialogConfirmButtonClicked = null;
        Close();
    }

    protected override void OnEnabled()
    {
        AlertText.Value = DefaultTitle;
        if (!string.IsNullOrEmpty(AlertTitle))
        {
            AlertText.Value = AlertTitle.ToUpperInvariant();
            AlertTitle = "";
        }

        if (isTesting)
        {
            descriptionText = "What a Great win\nLets play Mini Cup";
            enableCloseButton = true;
            modeUnlocked = AlertMode.MiniCup;
        }

        cardImage.Active = !showCoinBg;
        cashImage.Active = showCoinBg;
        closeButton.Active = enableCloseButton;
        okButton.Active = !showPlayNowButton;
        playnowButton.Active = showPlayNowButton;
        if (showPlayNowButton)
        {
            okButtonLabel.Value = (okbuttonText ?? "").ToUpperInvariant();
            PlaynowButtonLabel.Value = (playButtonText ?? "").ToUpperInvariant();
            showPlayNowButton = false;
        }

        descriptionLabel.Value = (descriptionText ?? "").ToUpperInvariant();
        iconObject.Active = modeUnlocked != AlertMode.None;
        if (modeUnlocked != AlertMode.None)
        {
            if (FindMode(modeUnlocked) is { } mode)
            {
                iconTitle.Value = mode.modeDisplayName;
                iconLogo.Picture = mode.modeSprite;
            }

            // An icon replaces the card picture, so the dialog never shows two.
            cardImage.Active = cashImage.Active = false;
            modeUnlocked = AlertMode.None;
        }
    }

    static void ClearEvents()
    {
        AlertDialogConfirmButtonClicked = null;
        AlertDialogPlaynowButtonClicked = null;
    }

    void Close() => Object.Root.Destroy();
}
