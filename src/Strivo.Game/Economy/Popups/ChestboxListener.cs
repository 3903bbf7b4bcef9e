using System.Globalization;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Economy.SessionRewards;

namespace Strivo.Game.Economy.Popups;

/// <summary>
/// A chest that shows one prize, set by whoever opens it, and grants it on claim. Its kit pictures and unlocks name the
/// same item: kit <see cref="kittoUnlock"/> is pictured and item <see cref="kittoUnlock"/> + 1 (items count from 1) unlocked.
/// </summary>
public sealed class ChestboxListener : Component
{
    public static PrizeType curPrizeType = PrizeType.FriendlyMatch;
    public static int coinsToReward = 20;
    public static int kittoUnlock;
    public static Action? onClaim;

    internal UiText txt_Prizename = null!;
    internal SceneObject btn_Claim = null!;
    internal UiImage img_Prize = null!;
    internal SceneObject waitBar = null!;
    internal UiImage claimWait = null!;

    /// <summary>How long the prize is shown before it can be claimed.</summary>
    const float ClaimDelay = 3;

    bool claimed;

    public void OnClaimPrize()
    {
        if (claimed)
        {
            return;
        }

        claimed = true;
        if (curPrizeType == PrizeType.Coins)
        {
            CoinTransfer.Send(img_Prize.Object, coinsToReward);
        }

        var item = (kittoUnlock + 1).ToString(CultureInfo.InvariantCulture);
        switch (curPrizeType)
        {
            case PrizeType.FriendlyMatch:
                Unlock(SessionRewardListener.FriendlyMatch);
                break;
            case PrizeType.MiniCup:
                Unlock("Tournament");
                break;
            case PrizeType.Worldcup:
                Unlock(WorldcupMenuSpecialMenu.WorldCup);
                break;
            case PrizeType.Kit:
                GameConstants.unlockItem("ShirtPanel_" + item);
                break;
            case PrizeType.shorts:
                GameConstants.unlockItem("ShortPanel_" + item);
                break;
            case PrizeType.shoes:
                GameConstants.unlockItem("ShoePanel_" + item);
                break;
        }

        var then = onClaim;
        onClaim = null;
        then?.Invoke();
        CallAfter(0.6f, Object.Root.Destroy);
    }

    protected override void OnStarted()
    {
        txt_Prizename.Value = curPrizeType switch
        {
            PrizeType.Coins => $"YOU GOT {coinsToReward} CASH",
            PrizeType.Kit => "YOU UNLOCKED A NEW SHIRT",
            PrizeType.shorts => "YOU UNLOCKED NEW SHORTS",
            PrizeType.shoes => "YOU UNLOCKED NEW SHOES",
            PrizeType.MiniCup => "MINI CUP UNLOCKED",
            PrizeType.Worldcup => "WORLD CUP UNLOCKED",
            PrizeType.skin => "NEW LOOK UNLOCKED",
            _ => "FRIENDLY MATCH UNLOCKED",
        };
        img_Prize.Picture = ChestPictures.Of(curPrizeType, kittoUnlock);
        if (curPrizeType is PrizeType.Kit or PrizeType.shorts or PrizeType.shoes)
        {
            // Kit pictures are painted in their own colours, not as a glyph on the disc.
            img_Prize.Tint = Color.White;
        }
        btn_Claim.Active = false;
        waitBar.Tween().Value(0, 1, ClaimDelay, share => claimWait.FillAmount = share, Ease.Linear);
        CallAfter(ClaimDelay, ShowClaim);
    }

    void ShowClaim()
    {
        waitBar.Active = false;
        btn_Claim.Active = true;
    }

    static void Unlock(string mode)
    {
        SessionRewardListener.ResetPremiumRewards();
        GameConstants.unlockItem(mode);
    }
}
