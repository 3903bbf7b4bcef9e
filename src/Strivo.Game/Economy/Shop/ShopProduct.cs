namespace Strivo.Game.Economy.Shop;

/// <summary>
/// One thing the shop sells for watched videos: its saved counter holds the videos still to watch, from its full count
/// down to 0, and -1 once a one-time offer was granted.
/// </summary>
public sealed record ShopProduct(PurchaseState Kind, string Title, string Detail, string CounterKey, Func<int> FullCount, OfferKind Offer, int Coins = 0, int Energies = 0)
{
    /// <summary>A counter that was never written holds its full count.</summary>
    public int Left
    {
        get => Prefs.GetInt(CounterKey, FullCount());
        set
        {
            Prefs.SetInt(CounterKey, value);
            Prefs.Save();
        }
    }

    public bool IsClaimed => Offer == OfferKind.OneTime && Left < 0;

    public static ShopProduct Of(PurchaseState kind) => ShopCatalogue.All.First(product => product.Kind == kind);

    public static ShopProduct Counter(string counterKey) => ShopCatalogue.All.First(product => product.CounterKey == counterKey);
}
