namespace Strivo.Game.Economy.Stadiums;

/// <summary>What a stadium's card tells of it besides its picture.</summary>
public sealed record StadiumDetails(string Capacity, string Weather, string Temperature, string Wind)
{
    /// <summary>The details of the nine stadiums, in stadium order.</summary>
    public static IReadOnlyList<StadiumDetails> All { get; } =
    [
        new("30,000", "Mild Cold", "3° C / 37.4°F", "7 km/h South East"),
        new("34,000", "Normal", "4° C / 39.2°F", "7 km/h South"),
        new("15,000", "Extreme Cold", "0° C / 32°F", "10 km/h North West"),
        new("42,000", "Sunny", "24° C / 75.2°F", "4 km/h East"),
        new("27,500", "Overcast", "8° C / 46.4°F", "12 km/h North"),
        new("51,000", "Clear", "18° C / 64.4°F", "3 km/h West"),
        new("22,000", "Light Rain", "11° C / 51.8°F", "9 km/h South West"),
        new("38,000", "Humid", "27° C / 80.6°F", "6 km/h South"),
        new("45,000", "Dry Heat", "31° C / 87.8°F", "8 km/h North East"),
    ];
}
