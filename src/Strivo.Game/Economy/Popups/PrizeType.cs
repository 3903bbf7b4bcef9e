namespace Strivo.Game.Economy.Popups;

/// <summary>What a prize chest holds.</summary>
public enum PrizeType
{
    FriendlyMatch = 0,
    Coins = 1,
    MiniCup = 2,
    Worldcup = 3,
    Kit = 4,
    shorts = 5,
    shoes = 6,
    skin = 7,
}
