/*
 * Counts rewarded videos towards the world cup and unlocks the mode when the count is full. A
 * watched video returns to OnEarnedReward, which stores the new count, refreshes the label and, at
 * the total, unlocks the cup and moves on to its menu. A skipped or missing video changes nothing.
 */
using System.Globalization;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Economy.Popups;

/// <summary>Opens the world cup for a number of watched videos, counted across launches and never past the number needed.</summary>
public sealed class WorldcupMenuSpecialMenu : Component
{
    public const string WorldCup = "WorldCup";

    internal UiText rewardedAdtext = null!;
    internal SceneObject watchButton = null!;

    public void watchAd() => RewardedVideo.Ask(OnEarnedReward);

    public void OnEarnedReward()
    {
        var watched = GameConstants.GetWatchedRewarded_SpecialWC();
        if (watched < GameConstants.TotalAds_Special_WC)
        {
            GameConstants.SetWatchedRewarded_SpecialWC(watched + 1);
        }

        // The count is stored before this check, so a video that ends after the menu is gone still
        // counts; only the display and navigation are dropped.
        if (Object.IsDestroyed)
        {
            return;
        }

        ShowCount();
        if (GameConstants.GetWatchedRewarded_SpecialWC() >= GameConstants.TotalAds_Special_WC)
        {
            OpenWorlCupMode();
        }
    }

    public void OpenWorlCupMode()
    {
        GameConstants.unlockItem(WorldCup);
        GameConstants.wcUnlock(1);
        Prefs.Save();
        // Mode and menu state are set before navigating, so they are in place when the cup's menu
        // opens.
        GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
        MenuManager.state = MenuManager.MenuState.WORLDCUP_MENU;
        MenuNavigation.BackTo(this, MenuType.WorldCupMenu);
    }

    public void CloseMenu() => MenuNavigation.OpenInstead(this, MenuType.WelcomeMenu);

    protected override void OnStarted()
    {
        ShowCount();
        watchButton.Active = RewardedVideo.IsAvailable;
    }

    void ShowCount() => rewardedAdtext.Value = string.Create(CultureInfo.InvariantCulture,
        $"{GameConstants.GetWatchedRewarded_SpecialWC()}/{GameConstants.TotalAds_Special_WC}");
}
