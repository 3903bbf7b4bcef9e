/*
 * Lists what the shop sells and sorts it into panels. Each row ties a kind to its texts, the key
 * of its saved video counter, the number of videos it costs and how it pays. ShopMenu builds one
 * tab and one page per panel name and fills the page through In, while ShopGrants acts on the
 * kind, offer and amounts when a tile pays out.
 */
using Strivo.Game.Core.State;
using static Strivo.Game.Economy.Shop.OfferKind;
using static Strivo.Game.Economy.Shop.PurchaseState;

namespace Strivo.Game.Economy.Shop;

/// <summary>The shop's eighteen tiles, by panel. Their counters are shared with the other screens that sell the same packs.</summary>
public static class ShopCatalogue
{
    public const string Coins = "COINS";
    public const string Energies = "ENERGIES";
    public const string Unlocks = "UNLOCKS";
    public const string Deals = "DEALS";

    /// <summary>
    /// The order is also the tab index: ShopMenuScript opens index 0 for coins and 1 for energies,
    /// so moving a name here changes which panel the shop opens on.
    /// </summary>
    public static IReadOnlyList<string> Panels { get; } = [Coins, Energies, Unlocks, Deals];

    /// <summary>
    /// Rows keep this order on screen, since In only filters. The totals are lambdas, so
    /// GameConstants is read when one is called, not when the list is built. ShopGrants repeats the
    /// four kit counter keys as text, so a key renamed here must change there too, or the full kit
    /// deal would claim other counters.
    /// </summary>
    public static IReadOnlyList<ShopProduct> All { get; } =
    [
        new(InApp_500coins, "200 COINS", "A handful", "500Videos", () => GameConstants.FiveHundred_Coins_TotalVid, CoinPack, Coins: 200),
        new(InApp_1000coins, "1000 COINS", "A pouch", "1000Videos", () => GameConstants.OneThousand_Coins_TotalVid, CoinPack, Coins: 1000),
        new(InApp_2000coins, "2000 COINS", "A bag", "2000Videos", () => GameConstants.TwoThousand_Coins_TotalVid, CoinPack, Coins: 2000),
        new(InApp_5000coins, "5000 COINS", "A chest", "5000Videos", () => GameConstants.FiveThousand_Coins_TotalVid, CoinPack, Coins: 5000),
        new(InApp_5Energies, "5 ENERGIES", "A boost", "5EnergiesVideos", () => GameConstants.Five_Energies_TotalVid, EnergyPack, Energies: 5),
        new(InApp_10Energies, "10 ENERGIES", "A charge", "10EnergiesVideos", () => GameConstants.Ten_Energies_TotalVid, EnergyPack, Energies: 10),
        new(InApp_20Energies, "20 ENERGIES", "A surge", "20EnergiesVideos", () => GameConstants.Twenty_Energies_TotalVid, EnergyPack, Energies: 20),
        new(InApp_50Energies, "50 ENERGIES", "A power plant", "50EnergiesVideos", () => GameConstants.Fifty_Energies_TotalVid, EnergyPack, Energies: 50),
        new(InApp_unlock_shirts, "ALL SHIRTS", "Every shirt", "AllShirtsVideos", () => GameConstants.UnlockAllShirts_TotalVid, OneTime),
        new(InApp_unlock_shorts, "ALL SHORTS", "Every pair of shorts", "AllShortsVideos", () => GameConstants.UnlockAllShorts_TotalVid, OneTime),
        new(InApp_unlock_shoes, "ALL BOOTS", "Every pair of boots", "AllShoesVideos", () => GameConstants.UnlockAllShoes_TotalVid, OneTime),
        new(InApp_unlock_skins, "ALL LOOKS", "Every face", "AllSkinsVideos", () => GameConstants.UnlockAllSkins_TotalVid, OneTime),
        new(InApp_unlock_balls, "ALL BALLS", "Every ball", "UnlockBallsVideos", () => GameConstants.UnlockBalls_TotalVid, OneTime),
        new(InApp_unlock_stadiums, "ALL STADIUMS", "Every ground", "UnlockStadiumsVideos", () => GameConstants.UnlockStadiums_TotalVid, OneTime),
        new(InApp_deal1, "FULL KIT", "Everything to wear", "Deal1Videos", () => GameConstants.Deal1_TotalVid, OneTime),
        new(InApp_deal2, "BALLS + STADIUMS", "Every ball and ground", "Deal2Videos", () => GameConstants.Deal2_TotalVid, OneTime),
        new(InApp_deal3, "NO ADS + 1000", "No adverts, 1000 coins", "Deal3Videos", () => GameConstants.Deal3_TotalVid, OneTime, Coins: 1000),
        new(InApp_deal4, "NO ADS + SHIRTS", "No adverts, every shirt", "Deal4Videos", () => GameConstants.Deal4_TotalVid, OneTime),
    ];

    /// <summary>
    /// One-time offers are split by their number in PurchaseState: stadiums, 8, lie below
    /// InApp_deal1, 14, and go to Unlocks, while InApp_deal2, 15, falls in 14 to 17 and goes to
    /// Deals. A one-time offer numbered 18 or more would show in no panel. A name that matches no
    /// other case gets the deals.
    /// </summary>
    public static IEnumerable<ShopProduct> In(string panel) => panel switch
    {
        Coins => All.Where(product => product.Offer == CoinPack),
        Energies => All.Where(product => product.Offer == EnergyPack),
        Unlocks => All.Where(product => product.Offer == OneTime && product.Kind < InApp_deal1),
        _ => All.Where(product => product.Kind is >= InApp_deal1 and <= InApp_deal4),
    };
}
