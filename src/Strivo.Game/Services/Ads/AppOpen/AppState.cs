namespace Strivo.Game.Services.Ads.AppOpen;

/// <summary>What the second network's app-state notifier reports.</summary>
public enum AppState
{
    Background,
    Foreground,
}
