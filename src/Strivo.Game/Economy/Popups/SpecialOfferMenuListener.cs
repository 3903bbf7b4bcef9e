using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Economy.Popups;

/// <summary>The special player for one video, or refused for good; a skipped video leaves the offer open.</summary>
public sealed class SpecialOfferMenuListener : Component
{
    /// <summary>Run once when the menu closes, as the screen that opened it asks.</summary>
    public static Action? onClose;

    bool isGivenOffer;

    public void ClaimOffer() => RewardedVideo.Ask(OnReward);

    public void MissForver()
    {
        GameConstants.SetShowSpecialPlayerOfferMenu();
        Prefs.Save();
        OnCloseMethod();
    }

    public void OnCloseMethod()
    {
        var close = onClose;
        onClose = null;
        close?.Invoke();
        Object.Root.Destroy();
    }

    void OnReward()
    {
        if (isGivenOffer)
        {
            return;
        }

        isGivenOffer = true;
        GameConstants.SetSpecialPlayerOffer();
        GameConstants.unlockItem("ShirtPanel_1");
        GameConstants.unlockItem("SkinPanel_0");
        Prefs.Save();
        if (!Object.IsDestroyed)
        {
            OnCloseMethod();
        }
    }
}
