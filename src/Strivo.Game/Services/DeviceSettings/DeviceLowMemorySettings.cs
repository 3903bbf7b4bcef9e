namespace Strivo.Game.Services.DeviceSettings;

/// <summary>The flags that a low reading raises; flags are only ever raised, never lowered.</summary>
public sealed record DeviceLowMemorySettings(bool lowEndDevice, bool limitAds);
