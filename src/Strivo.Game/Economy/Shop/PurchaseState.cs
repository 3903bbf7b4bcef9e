namespace Strivo.Game.Economy.Shop;

/// <summary>What a shop tile sells. The numbers are saved nowhere, but other screens name offers by them.</summary>
public enum PurchaseState
{
    None = 0,
    InApp_500coins = 1,
    InApp_1000coins = 2,
    InApp_2000coins = 3,
    InApp_5000coins = 4,
    InApp_unlock_Spin_Wheel = 5,
    InApp_RemoveAds = 6,
    InApp_unlock_balls = 7,
    InApp_unlock_stadiums = 8,
    InApp_unlock_shirts = 9,
    InApp_unlock_shorts = 10,
    InApp_unlock_shoes = 11,
    InApp_unlock_skins = 12,
    InApp_unlock_full_customization = 13,
    InApp_deal1 = 14,
    InApp_deal2 = 15,
    InApp_deal3 = 16,
    InApp_deal4 = 17,
    InApp_best_offer = 18,
    InApp_5Energies = 19,
    InApp_10Energies = 20,
    InApp_20Energies = 21,
    InApp_50Energies = 22,
}
