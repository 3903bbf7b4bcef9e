namespace Strivo.Game.Services.Ads.Local;

/// <summary>What an advert card's picture shows.</summary>
public enum AdScene
{
    Pitch,
    Penalty,
    Trophy,
    Controls,
}
