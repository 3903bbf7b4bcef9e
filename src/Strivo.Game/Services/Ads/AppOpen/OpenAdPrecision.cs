namespace Strivo.Game.Services.Ads.AppOpen;

/// <summary>How exact the second network's paid value is.</summary>
public enum OpenAdPrecision
{
    Unknown = 0,
    Estimated = 1,
    PublisherProvided = 2,
    Precise = 3,
}
