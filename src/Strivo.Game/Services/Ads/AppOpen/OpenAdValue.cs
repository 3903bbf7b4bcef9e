namespace Strivo.Game.Services.Ads.AppOpen;

/// <summary>What one impression of the second network earned, in millionths of the currency.</summary>
public sealed record OpenAdValue(long ValueMicros, string CurrencyCode, OpenAdPrecision Precision);
