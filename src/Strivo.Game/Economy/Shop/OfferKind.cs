namespace Strivo.Game.Economy.Shop;

/// <summary>How a tile's video counter behaves once it pays.</summary>
public enum OfferKind
{
    /// <summary>Coins, paid by a press once the videos are watched; the counter starts again.</summary>
    CoinPack,

    /// <summary>Energies, paid as soon as the last video ends; the counter starts again.</summary>
    EnergyPack,

    /// <summary>An unlock or a deal, granted once; the counter then stays claimed.</summary>
    OneTime,
}
