using Strivo.Game.Core.State;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Economy.Shop;

/// <summary>
/// One tile of the shop: its price is a number of watched videos, counted on a saved counter that the other screens
/// selling the same pack share. A counter never goes below 0 by videos, so a pack whose videos are all watched always
/// pays on the next press.
/// </summary>
public sealed class ShopItem : Component
{
    /// <summary>Raised after every grant, so that every tile shows what is now owned.</summary>
    public static event Action? onRefresh;

    internal ShopProduct product = null!;
    internal UiText txt_price = null!;
    internal UiText buyLabel = null!;
    internal SceneObject img_Icon = null!;
    internal SceneObject videoIcon = null!;

    public PurchaseState purchaseState => product.Kind;

    public static void RefreshAll() => onRefresh?.Invoke();

    /// <summary>Watches one more video, or pays once all are watched. A claimed offer ignores the press.</summary>
    public void BuyButton()
    {
        if (GameConstants.currentPurchaseType == GameConstants.PurchaseType.None || product.IsClaimed)
        {
            return;
        }

        if (product.Offer != OfferKind.EnergyPack && product.Left <= 0)
        {
            Claim();
            return;
        }

        RewardedVideo.Ask(UpdateProductStatus_AfterAd);
    }

    /// <summary>Counts a watched video; energies pay at once with the last of theirs, the others wait for a press.</summary>
    public void UpdateProductStatus_AfterAd()
    {
        var left = Math.Max(0, product.Left - 1);
        if (product.Offer == OfferKind.EnergyPack && left == 0)
        {
            product.Left = product.FullCount();
            ShopGrants.Pay(product, Alive ? img_Icon : null);
            onRefresh?.Invoke();
        }
        else
        {
            product.Left = left;
        }

        if (Alive)
        {
            UpdateText();
        }
    }

    public void UpdateText()
    {
        var left = product.Left;
        var full = product.FullCount();
        OfferText.Show(txt_price, left, full);
        videoIcon.Active = left > 0;
        buyLabel.Value = product.IsClaimed ? OfferText.Claimed : left <= 0 && product.Offer != OfferKind.EnergyPack ? "CLAIM" : "WATCH";
    }

    protected override void OnEnabled()
    {
        onRefresh += UpdateText;
        UpdateText();
    }

    protected override void OnDisabled() => onRefresh -= UpdateText;

    bool Alive => !Object.IsDestroyed && !Object.IsBeingDestroyed;

    void Claim()
    {
        if (product.Offer == OfferKind.CoinPack)
        {
            product.Left = product.FullCount();
            ShopGrants.Pay(product, img_Icon);
        }
        else
        {
            ShopGrants.Grant(product, img_Icon);
        }

        onRefresh?.Invoke();
    }
}
