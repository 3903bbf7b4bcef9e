using Strivo.Game.Core.Header;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.State;
using Strivo.Game.Services.Ads;

namespace Strivo.Game.Economy.Rewards;

/// <summary>
/// The reward hub between the advert facade and the coin economy. It stays subscribed for the whole launch, so no screen
/// can take it off, settles the rewards it owns (a spin, a power kick, the header's coins) by the state that the asking
/// screen set, and ends that state with every outcome, so a stale state never pays a later video.
/// </summary>
public sealed class PluginCallBacksManager : Component
{
    /// <summary>What the header's video pays: the header's own free-coins amount.</summary>
    public const int HeaderVideoCoins = HeaderMenuListener.FreeCoins;

    public const string TotalSpinKey = "TotalSpin";

    static readonly OnlyInstance<PluginCallBacksManager> only = new();
    static readonly PerLaunch<Action?> spinAfterReward = new(() => null);

    /// <summary>The pending action of a caller that waits for a reward; a skipped or missing video drops it.</summary>
    public Action? onCompleteAction;

    public static PluginCallBacksManager? instance => only.Value;

    /// <summary>Whether the match's events are turned into commentary lines; every caller asks before it raises one.</summary>
    public bool isCommentaryOn = true;

    /// <summary>Called after a spin reward, when a wheel wants to know.</summary>
    public static Action? SetSpinAfterReward
    {
        get => spinAfterReward.Value;
        set => spinAfterReward.Value = value;
    }

    /// <summary>
    /// Where the screens' requests (<c>RewardedVideo.Ask</c>) reach the facade: the handlers end with the outcome, and
    /// without a facade the request ends at once with no video.
    /// </summary>
    public static void RequestRewardedVideo(GameConstants.AdRewardStates state, Action? onReward, Action? onNoVideo = null, Action? onSkipped = null)
    {
        GameConstants.rewardCurrentState = state;
        if (AdsManager.instance is { } facade)
        {
            facade.ShowRewardedAd(onReward, onNoVideo, onSkipped);
        }
        else
        {
            AdsManager.noRewardedVideoMethod += onNoVideo;
            AdsManager.NoVideoAdAvailable();
        }
    }

    /// <summary>The header's video button: a watched video pays <see cref="HeaderVideoCoins"/>, settled here.</summary>
    public static void WatchVideoForHeaderCoins() => RequestRewardedVideo(GameConstants.AdRewardStates.Header, onReward: null);

    /// <summary>
    /// Grants or charges coins or energies through the header's credit channel, which writes an own amount once, with or
    /// without a header on screen, and floats it on every header that is.
    /// </summary>
    public static void ShowAndDragCoins(int coinsAmnt, Action? onComplete = null, bool isReverse = false, bool isOwnCoins = true, bool isCoin = true)
    {
        if (isCoin)
        {
            HeaderMenuListener.OnUpdateCash(coinsAmnt, !isReverse, onComplete, isOwnCoins);
        }
        else
        {
            HeaderMenuListener.OnUpdateEnergies(coinsAmnt, !isReverse, onComplete, isOwnCoins);
        }
    }

    /// <summary>Settles the rewards that the hub owns, then ends the request's state.</summary>
    public void GaveReward()
    {
        switch (GameConstants.rewardCurrentState)
        {
            case GameConstants.AdRewardStates.SpinWheel:
                Prefs.SetInt(TotalSpinKey, Prefs.GetInt(TotalSpinKey, 1) + 1);
                SetSpinAfterReward?.Invoke();
                break;
            case GameConstants.AdRewardStates.PowerKickAdd:
                TimeScale.ReleaseAll();
                GameConstants.setPowerKickRemaining(GameConstants.getPowerKickRemaining() + 1);
                break;
            case GameConstants.AdRewardStates.Header:
                ShowAndDragCoins(HeaderVideoCoins);
                break;
            case GameConstants.AdRewardStates.Shop when !GameConstants.DoubleCoinsReward:
                onCompleteAction = null;
                break;
        }

        GameConstants.rewardCurrentState = GameConstants.AdRewardStates.none;
    }

    /// <summary>No video could be shown: the pending action is dropped and the player is told.</summary>
    public void NoRewardedVideo()
    {
        EndRequest();
        RewardToast.Show();
    }

    /// <summary>The screens' own moments, such as a shop's tab opened: one "Events" entry of the kind and its name.</summary>
    public static void specialAnalytics(string eventType, string eventName) => Services.Analytics.AnalyticsLog.Send("Events", (eventType, eventName));

    public static bool checkPurchasedInApps(string inappName) => Prefs.GetInt("all_" + inappName) == 1;

    /// <summary>Sets a category's flag, and the combined flag once all four kit categories are unlocked.</summary>
    public static void setPurchasedInApps(string inappName)
    {
        Prefs.SetInt("all_" + inappName, 1);
        Prefs.Save();
        string[] kit = ["ShirtPanel_", "ShortPanel_", "SkinPanel_", "ShoePanel_"];
        if (!checkPurchasedInApps("FullCustomization_") && kit.All(checkPurchasedInApps))
        {
            Prefs.SetInt("all_FullCustomization_", 1);
            Prefs.Save();
        }
    }

    /// <summary>Unlocks items 0 to <paramref name="itemLimit"/> − 1 and the category.</summary>
    public static void unlockItem(string itemName, int itemLimit)
    {
        for (var i = 0; i < itemLimit; i++)
        {
            Prefs.SetInt(itemName + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
        }

        Prefs.Save();
        setPurchasedInApps(itemName);
    }

    public static void addAmount(string itemName, int amount)
    {
        Prefs.SetInt(itemName, Prefs.GetInt(itemName) + amount);
        Prefs.Save();
    }

    protected override void OnCreated() => only.Claim(this);

    protected override void OnEnabled()
    {
        AdsManager.Rewarded += GaveReward;
        AdsManager.NoVideo += NoRewardedVideo;
        AdsManager.Skipped += EndRequest;
    }

    protected override void OnDisabled()
    {
        AdsManager.Rewarded -= GaveReward;
        AdsManager.NoVideo -= NoRewardedVideo;
        AdsManager.Skipped -= EndRequest;
    }

    void EndRequest()
    {
        onCompleteAction = null;
        GameConstants.rewardCurrentState = GameConstants.AdRewardStates.none;
    }
}
