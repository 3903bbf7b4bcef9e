using System.Globalization;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Menus.Animation;
using Strivo.Game.Menus.MatchEnd;

namespace Strivo.Game.Menus.Winner;

/// <summary>
/// The "Winner" panel's behaviour. The win's coins are paid once, by Collect or by a watched video that doubles them;
/// then the panel closes and the end screen opens, and every later press is ignored.
/// </summary>
public sealed class CollectCoinsLstener : Component
{
    /// <summary>Seconds for the coins to count up.</summary>
    const float CountSeconds = 0.8f;

    const string MiniCupKey = "Tournament";

    static readonly PerLaunch<bool> collected = new(() => false);

    internal UiText winBonusLabel = null!;
    internal readonly ScoreLine.Parts score = new();
    internal UiText coinLabel = null!;
    internal SceneObject coinIcon = null!;
    internal UiButton collectBtn = null!;
    internal UiButton doubleBtn = null!;

    /// <summary>Collect or the video was taken: nothing pays twice.</summary>
    bool paid;

    /// <summary>What the panel paid, for the end screen, which then pays nothing more for the win.</summary>
    public static bool CoinsCollected
    {
        get => collected.Value;
        set => collected.Value = value;
    }

    /// <summary>After the match: a won friendly shows this panel first, every other result goes to the end screen.</summary>
    public static void OpenAfterMatch()
    {
        CoinsCollected = false;
        if (Competitions.Career.RunningCompetition.OpenSummary())
        {
            return;
        }

        var wonFriendly = GameModeManager.mode == GameModeManager.GameMode.QUICK_MATCH && GameConstants.winner == GameConstants.Winner.PLAYER;
        if (wonFriendly && Stage.HasTemplate(WinnerPanel.Path))
        {
            Stage.Spawn(WinnerPanel.Path);
        }
        else
        {
            MenuNavigation.Open(MenuType.MatchEndSummary);
        }
    }

    protected override void OnStarted()
    {
        ScoreLine.Show(score);
        winBonusLabel.Value = WinnerPanel.Title;
        var coins = GameConstants.CoinsEarnQuickMatchWin;
        Run(TextCounter.Count(coinLabel, coins, CountSeconds / Math.Max(coins, 1), "+"));
    }

    /// <summary>Collect: the win's coins fly to the header, once, and the panel gives way to the end screen.</summary>
    public void CollectButtonClicked() => Pay(GameConstants.CoinsEarnQuickMatchWin);

    /// <summary>The video doubles the win's coins; without one the panel waits for another choice.</summary>
    public void ShowRewardVideo()
    {
        if (paid)
        {
            return;
        }

        collectBtn.Interactable = doubleBtn.Interactable = false;
        GameConstants.DoubleCoinsReward = true;
        PluginCallBacksManager.instance?.onCompleteAction = null;
        RewardedVideo.Ask(GameConstants.AdRewardStates.HalfCoins, OnVideoWatched, NoVideo);
    }

    internal void OnVideoWatched() => Pay(2 * GameConstants.CoinsEarnQuickMatchWin);

    void NoVideo()
    {
        if (!paid)
        {
            collectBtn.Interactable = doubleBtn.Interactable = true;
        }
    }

    void Pay(int coins)
    {
        if (paid)
        {
            return;
        }

        paid = true;
        CoinsCollected = true;
        collectBtn.Interactable = doubleBtn.Interactable = false;
        coinLabel.Value = "+" + coins.ToString(CultureInfo.InvariantCulture);
        CoinTransfer.Send(coinIcon, coins, OnPurchaseComplete);
    }

    /// <summary>
    /// Continue: the panel closes and the end screen opens, unless this win completes the world-map levels that open the
    /// mini cup; then the mini cup opens and its notice shows instead.
    /// </summary>
    public void OnPurchaseComplete()
    {
        if (!Object.Exists())
        {
            return;
        }

        Object.Root.Destroy();
        if (UnlocksMiniCup())
        {
            Economy.SessionRewards.SessionRewardListener.ResetPremiumRewards();
            GameConstants.unlockItem(MiniCupKey);
            MenuNavigation.Open(MenuType.UnlockedItemMenu);
            return;
        }

        MenuNavigation.Open(MenuType.MatchEndSummary);
    }

    /// <summary>
    /// Whether the won map level is the one that the mode menu's lock names: "complete 8 levels" opens the mini cup when
    /// the eighth is won, not at some other level, and only while it is still locked.
    /// </summary>
    public static bool UnlocksMiniCup() =>
        GameModeManager.mode == GameModeManager.GameMode.WORLDMAP && GameConstants.matchWin && !GameConstants.isItemUnlocked(MiniCupKey)
        && GameConstants.GetCurrentLevelToPlay() + 1 >= GameConstants.levelUnlocks_MiniCup;
}
