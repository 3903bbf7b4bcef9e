using Strivo.Game.Core.Header;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Economy.Offers;

/// <summary>
/// The start-of-session gift: a plain claim, or twice as much for a video. Claiming credits the coins through the header
/// and, on a first run, goes on to the first choice of team.
/// </summary>
public sealed class FreeCashDialogListener : Component
{
    public const int SingleCash = 50;
    public const int DoubleCash = 100;

    /// <summary>The video claim is offered only while the start-up loading delay, a remote value, is above this.</summary>
    const int DoubleOfferDelay = 5;

    public int cashtoGive = SingleCash;

    internal UiText doubleCashText = null!;
    internal UiText singleCashText = null!;
    internal UiText singleCashMainText = null!;
    internal SceneObject singleClaimMain = null!;
    internal SceneObject DoubleClaimButton = null!;

    public void ClaimSingle()
    {
        cashtoGive = SingleCash;
        onClaimReward();
    }

    /// <summary>Asks for a video; a video not watched to the end leaves the dialog open.</summary>
    public void ClaimDoubleCash() => RewardedVideo.Ask(onGaveReward);

    public void onGaveReward()
    {
        cashtoGive = DoubleCash;
        onClaimReward();
    }

    public void onClaimReward()
    {
        if (Object.Root.IsBeingDestroyed)
        {
            return;
        }

        GameConstants.canShowOpenAds = true;
        CoinTransfer.Credit(cashtoGive);
        Services.Ads.AppOpen.AppOpenAdLauncher.ShowOnItsSession();
        if (!GameConstants.isTeamSelectedFIrstTime())
        {
            GameConstants.SelectTeamFIrstTime();
            MenuNavigation.Open(InstantiateMenuManager.MenuType.CountrySelectionMenu);
            foreach (var header in Stage.Running<HeaderMenuListener>())
            {
                header.flag.Interactable = false;
            }
        }

        Object.Root.Destroy();
    }

    protected override void OnStarted()
    {
        (doubleCashText.Value, singleCashText.Value) = GameConstants.show2xTextOnSummary ? ("CLAIM 2X", "CLAIM") : ($"CLAIM {DoubleCash}", $"CLAIM {SingleCash}");
        var offersVideo = GameConstants.startLoadingdelay > DoubleOfferDelay && RewardedVideo.IsAvailable;
        singleCashMainText.Value = singleCashText.Value;
        singleClaimMain.Active = !offersVideo;
        DoubleClaimButton.Active = offersVideo;
    }
}
