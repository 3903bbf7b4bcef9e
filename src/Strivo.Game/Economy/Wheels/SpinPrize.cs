namespace Strivo.Game.Economy.Wheels;

/// <summary>What a turn of the spinning wheel won: its field, and the coins or the item number it pays.</summary>
public readonly record struct SpinPrize(int Field, string RewardType, int Amount, int Item, float LandingAngle);
