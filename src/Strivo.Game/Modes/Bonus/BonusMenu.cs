/*
 * Runs the result screen of a bonus kick, from claiming the prize to the way out. The static
 * fields carry the outcome in and must be set before the menu starts. OnStarted spends a kick and
 * shows the claim panel; UnlockThisItem pays out and swaps it for the offer panel. From there
 * WatchAd leads to EarnedKick, which stores a flag in Prefs, and the next result menu reads that
 * flag to offer only Next.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Startup;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.Router;
using Strivo.Game.Services.Ads;

namespace Strivo.Game.Modes.Bonus;

/// <summary>
/// The bonus kick's result: the prize to claim, then the offer of one more kick for a video; a kick earned that way ends
/// with only Next, which goes home.
/// </summary>
public sealed class BonusMenu : Component
{
    public const string Path = "Menus/BonusRoundMenu";

    public const string MoreKicksText = "Want More Bonus Kicks?";
    public const string EarnedKickText = "WOW You've Earned a Bonus Kick";
    public const string ComeBackText = "Come back again for more rewards";
    public const string ClaimLabel = "CLAIM";
    public const string WatchLabel = "WATCH VIDEO";
    public const string HomeLabel = "HOME";
    public const string PlayAgainLabel = "PLAY AGAIN";
    public const string NextLabel = "Next";
    public const string NothingText = "So close! No prize this time";

    public static Picture? sprite_icon;
    public static string string_Prize = "";
    /// <summary>
    /// Takes precedence over the coins: UnlockThisItem pays cointToReward only while this is empty.
    /// </summary>
    public static string string_Unlock = "";
    public static int cointToReward;
    public static bool isBonusfailed;

    /// <summary>
    /// These parts are filled in by BonusRoundMenu.Build through out parameters.
    /// </summary>
    internal SceneObject menu_Claim = null!;
    internal SceneObject menu_MoreKicks = null!;
    internal UiImage img_Item = null!;
    internal UiText txt_Item = null!;
    internal UiButton btn_Claim = null!;
    internal UiText txt_MoreKicks = null!;
    internal UiText txt_PlayAgain = null!;
    internal UiButton btn_WatchAd = null!;
    internal UiButton btn_Home = null!;
    internal UiButton btn_Play = null!;
    public bool isCoin;
    /// <summary>
    /// Tells how the kick just played was come by. It is read from Prefs once, at the start;
    /// EarnedKick changes the stored flag but not this field, so PlayAgain can still load the
    /// level.
    /// </summary>
    public bool isClaimedThroughRW;
    public bool isShowTime;

    /// <summary>
    /// With nothing stored the count is 1, so a first AddKicks stores 2.
    /// </summary>
    public static int getTotalKicks() => Prefs.GetInt(GameLoader.TotalBonusKicksKey, 1);

    public static void AddKicks() => Prefs.SetInt(GameLoader.TotalBonusKicksKey, getTotalKicks() + 1);

    /// <summary>
    /// Takes one kick off the stored count, despite its name.
    /// </summary>
    public static void setTotalKick() => Prefs.SetInt(GameLoader.TotalBonusKicksKey, getTotalKicks() - 1);

    protected override void OnEnabled() => Bonus_ItemsSpinner.onCoinStatus += SetCoinStatus;

    /// <summary>
    /// Must mirror OnEnabled, or the event would go on calling a menu that is no longer enabled.
    /// </summary>
    protected override void OnDisabled() => Bonus_ItemsSpinner.onCoinStatus -= SetCoinStatus;

    protected override void OnStarted()
    {
        AdController.instance?.ShowBannerAd();
        isClaimedThroughRW = Prefs.GetInt(GameLoader.ChanceClaimedKey) == 1;
        setTotalKick();
        InitMenu();
        if (isClaimedThroughRW)
        {
            btn_WatchAd.Object.Hide();
            btn_Home.Object.Hide();
            btn_Play.Object.Show();
            txt_PlayAgain.Value = NextLabel;
        }

        // A miss has nothing to claim, so the menu moves straight on to the offer of more kicks.
        if (isBonusfailed)
        {
            UnlockThisItem();
        }
    }

    public void SetCoinStatus(bool status) => isCoin = status;

    public void InitMenu()
    {
        img_Item.Picture = sprite_icon;
        img_Item.Object.Active = sprite_icon is not null;
        // isCoin only adds the word: a prize of "50" reads "You've Earned 50 coins". The payment
        // goes by cointToReward.
        txt_Item.Value = isBonusfailed ? NothingText : "You've Earned " + string_Prize + (isCoin ? " coins" : "");
        menu_Claim.Show();
        menu_MoreKicks.Hide();
    }

    /// <summary>Claim: the coins or the item are the player's; then the offer of more kicks.</summary>
    public void UnlockThisItem()
    {
        AdsManager.instance?.ShowVideoAd();
        if (!isBonusfailed)
        {
            if (cointToReward > 0 && string_Unlock.Length == 0)
            {
                CoinTransfer.Quietly(cointToReward);
            }
            else if (string_Unlock.Length > 0)
            {
                GameConstants.unlockItem(string_Unlock);
                Economy.SessionRewards.SessionRewardListener.ResetCausalRewards();
            }
        }

        // Cleared after the payment, so a second call finds neither coins nor an item to give.
        isCoin = false;
        cointToReward = 0;
        string_Unlock = "";
        menu_Claim.Hide();
        menu_MoreKicks.Show();
        if (!isClaimedThroughRW)
        {
            btn_Play.Object.Hide();
        }

        isShowTime = true;
        txt_MoreKicks.Value = isClaimedThroughRW ? ComeBackText : MoreKicksText;
        btn_WatchAd.Object.Active = !isClaimedThroughRW && RewardedVideo.IsAvailable;
        // Static, so it would outlive this menu and mark the next kick as a miss. It is cleared
        // only after the payment check above has used it.
        isBonusfailed = false;
    }

    public void WatchAd()
    {
        // Drops any completion handler left from an earlier request before this one is made.
        PluginCallBacksManager.instance?.onCompleteAction = null;
        RewardedVideo.Ask(GameConstants.AdRewardStates.none, EarnedKick);
    }

    /// <summary>A video watched: one more kick, and only the way to it.</summary>
    public void EarnedKick()
    {
        // Kept in Prefs because the level is loaded afresh and a new menu has to learn of it.
        Prefs.SetInt(GameLoader.ChanceClaimedKey, 1);
        btn_Home.Object.Hide();
        btn_WatchAd.Object.Hide();
        btn_Play.Object.Show();
        txt_PlayAgain.Value = PlayAgainLabel;
        isShowTime = false;
        txt_MoreKicks.Value = EarnedKickText;
        AddKicks();
    }

    public void PlayAgain()
    {
        if (LevelsManager.instance is not { } loader)
        {
            return;
        }

        // Here the button reads Next. Clearing the stored flag lets a later round offer the video
        // again.
        if (isClaimedThroughRW)
        {
            Prefs.SetInt(GameLoader.ChanceClaimedKey, 0);
            Home();
            return;
        }

        loader.LoadBonusLevel();
    }

    public void Home()
    {
        isClaimedThroughRW = false;
        // The state is chosen before the main menu loads, and before the flag it depends on is
        // reset.
        MenuManager.state = MatchEndMenuScript.isFromChallneges ? MenuManager.MenuState.ChallengesMenu : MenuManager.MenuState.WELCOME;
        MatchEndMenuScript.isFromChallneges = false;
        LevelsManager.instance?.LoadMainMenu();
    }
}
