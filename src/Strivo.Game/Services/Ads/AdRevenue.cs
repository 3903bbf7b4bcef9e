namespace Strivo.Game.Services.Ads;

/// <summary>
/// What the advert network reports when an impression has earned money: the revenue in dollars, how exact that figure is,
/// the network that filled it, the unit and its format, and the country of the network's configuration.
/// </summary>
public sealed record AdRevenue(double Revenue, string Precision, string NetworkName, string AdUnitIdentifier, string AdFormat, string CountryCode);
