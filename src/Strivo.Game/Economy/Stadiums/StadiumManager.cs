using System.Globalization;
using Strivo.Art.Stadiums;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Textures;
using Strivo.Game.Economy.Customization;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Economy.Shop;
using Strivo.Game.Menus.Router;
using Strivo.Game.Presentation.Environment;
using static Strivo.Game.Core.State.SavedPrefs;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Stadiums;

/// <summary>
/// The stadium selection: nine stadiums on ten cards, the last still to come. The first is free, each other costs
/// <see cref="Price"/> coins, and all of them together <see cref="TotalVideos"/> rewarded videos. The chosen stadium is the
/// one the next match is played in.
/// </summary>
public sealed class StadiumManager : Component
{
    public const string Path = "Menus/StadiumSelectionMenu";
    public const int Price = 200;
    public const int TotalVideos = 8;
    public const string VideosKey = "UnlockStadiumsVideos";
    public const string SelectText = "SELECT";
    public const string SelectedText = "SELECTED";
    public const string ComingSoon = "COMING SOON";

    const string StadiumKey = EnvironmentScript.DressingKey;
    const string BallsVideosKey = "UnlockBallsVideos";
    const string DealKey = "Deal2Videos";

    internal readonly List<StadiumObject> stadiumObjects = [];
    internal UiImage bigPicture = null!;
    internal UiText stadiumName = null!;
    internal UiText stadiumFacts = null!;
    internal SceneObject buyAllButton = null!;
    internal UiText unlockAllStadiumText = null!;
    internal UiScrollView stadiumScroller = null!;

    /// <summary>The stadium shown or being bought.</summary>
    public int field { get; private set; }

    public static int Stadiums => StadiumDressings.All.Count;

    public static int Selected => Prefs.GetInt(StadiumKey);

    public static bool IsUnlocked(int stadium) => Prefs.GetInt(KeyOf(stadium)) == 1;

    /// <summary>A card was pressed: an owned stadium becomes the chosen one, a locked one is only shown.</summary>
    public void setFieldButtonClicked(int stadium)
    {
        if ((uint)stadium >= (uint)Stadiums)
        {
            return;
        }

        field = stadium;
        if (IsUnlocked(stadium))
        {
            Store(StadiumKey, stadium);
        }

        MarkSelection();
        Preview(stadium);
    }

    /// <summary>Buys a locked stadium for <see cref="Price"/> and chooses it; short of coins, the insufficient-funds menu opens.</summary>
    public void buyField(int stadium)
    {
        if ((uint)stadium >= (uint)Stadiums || IsUnlocked(stadium))
        {
            setFieldButtonClicked(stadium);
            return;
        }

        field = stadium;
        Preview(stadium);
        if (GameConstants.getCoins() < Price && MenuNavigation.Exists(MenuType.InsufficientCoinsMenu))
        {
            // The dialog takes this menu's place and brings it back when it goes.
            InsufficientAmountDialogListener.afterSpawnMenu = MenuType.StadiumSelectionMenu;
            CoinPurchase.AskForCoins(Price);
            Object.Root.Destroy();
            return;
        }

        if (!CoinPurchase.TryPay(Price))
        {
            return;
        }

        GameConstants.SetFirstTimeFlow(1);
        Store(KeyOf(stadium), 1);
        Store(StadiumKey, stadium);
        MarkSelection();
        UpdateStadiumStatus();
    }

    /// <summary>The buy-all offer: a video lowers its count; at 0 the next press unlocks every stadium.</summary>
    public void inappAllFields()
    {
        var left = Prefs.GetInt(VideosKey, TotalVideos);
        if (left > 0)
        {
            RewardedVideo.Ask(() =>
            {
                Store(VideosKey, Math.Max(0, Prefs.GetInt(VideosKey, TotalVideos) - 1));
                UpdateStadiumStatus();
            });
        }
        else if (left == 0)
        {
            buyAllFields();
            Store(VideosKey, -1);
            UpdateStadiumStatus();
        }
    }

    /// <summary>Every stadium unlocked; the last becomes the chosen one.</summary>
    public void buyAllFields()
    {
        for (var i = 0; i < Stadiums; i++)
        {
            Store(KeyOf(i), 1);
        }

        Store(StadiumKey, Stadiums - 1);
        PluginCallBacksManager.setPurchasedInApps(StadiumKey);
        field = Stadiums - 1;
        MarkSelection();
    }

    /// <summary>On to the footballer's customization.</summary>
    public void KickOff() => MenuNavigation.BackTo(this, MenuType.UniversalPlayerCustomizationMenu);

    /// <summary>Back to the versus menu when the menu was opened on the way to a match, else home.</summary>
    public void backButton()
    {
        TexturesAssignScript.instance()?.setDefaultTextures();
        Menus.Welcome.WelcomeMenuListener.isWelcome2D = false;
        MenuNavigation.BackTo(this, GameConstants.TeamMenu ? MenuType.VersusMenu : MenuType.WelcomeMenu);
    }

    protected override void OnStarted()
    {
        Store(KeyOf(0), 1);
        field = Math.Clamp(Selected, 0, Stadiums - 1);
        MenuManager.state = MenuManager.MenuState.STADIUM_SELECTION_MENU;
        MarkSelection();
        Preview(field);
        UpdateStadiumStatus();
    }

    /// <summary>Owned cards read "SELECT", the chosen one "SELECTED", locked ones their price; the frame sits on the chosen card.</summary>
    void MarkSelection()
    {
        var chosen = Selected;
        foreach (var card in stadiumObjects.Where(card => card.Index < Stadiums))
        {
            var owned = IsUnlocked(card.Index);
            card.lockObjects.Active = !owned;
            card.lockButton.Active = !owned;
            card.txt_Price.Value = !owned ? Price.ToString(CultureInfo.InvariantCulture) : card.Index == chosen ? SelectedText : SelectText;
            card.selectedFrame.Active = owned && card.Index == chosen;
        }

        TexturesAssignScript.instance()?.setDefaultTextures();
    }

    void Preview(int stadium)
    {
        var dressing = StadiumDressings.At(stadium);
        bigPicture.Picture = StadiumPictures.Of(dressing);
        stadiumName.Value = dressing.Name.ToUpperInvariant();
        var details = StadiumDetails.All[Math.Clamp(stadium, 0, StadiumDetails.All.Count - 1)];
        stadiumFacts.Value = "Capacity " + details.Capacity + "  ·  " + details.Weather + ", " + details.Temperature + "  ·  Wind " + details.Wind;
    }

    /// <summary>
    /// Shows the buy-all offer while it is live. The stadiums count as all owned when every card but the last, which has no
    /// stadium yet, is owned.
    /// </summary>
    void UpdateStadiumStatus()
    {
        var owned = stadiumObjects.Count(card => card.Index < Stadiums && IsUnlocked(card.Index));
        var left = Prefs.GetInt(VideosKey, TotalVideos);
        if (PluginCallBacksManager.checkPurchasedInApps(StadiumKey) || owned == stadiumObjects.Count - 1 || left < 0)
        {
            buyAllButton.Hide();
            if (left >= 0 || !PluginCallBacksManager.checkPurchasedInApps(StadiumKey))
            {
                PluginCallBacksManager.unlockItem(StadiumKey, Stadiums);
            }

            Store(VideosKey, -1);
            if (Prefs.GetInt(BallsVideosKey, 6) < 0)
            {
                Store(DealKey, -1);
            }

            MarkSelection();
            return;
        }

        buyAllButton.Active = GameConstants.currentPurchaseType == GameConstants.PurchaseType.RewardedAd && RewardedVideo.IsAvailable;
        unlockAllStadiumText.Value = UniversalPlayerCustomizationListener.OfferText(left, TotalVideos);
    }

    static string KeyOf(int stadium) => StadiumKey + stadium.ToString(CultureInfo.InvariantCulture);
}
