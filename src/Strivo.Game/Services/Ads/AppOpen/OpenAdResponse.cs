namespace Strivo.Game.Services.Ads.AppOpen;

/// <summary>What the second network says about the advert it filled: the adapter that served it.</summary>
public sealed record OpenAdResponse(string MediationAdapterClassName);
