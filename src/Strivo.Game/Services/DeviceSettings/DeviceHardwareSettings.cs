namespace Strivo.Game.Services.DeviceSettings;

/// <summary>Thresholds in megabytes and percent, and what a reading at or below each turns on.</summary>
public sealed record DeviceHardwareSettings(
    int threshold_SystemMemory,
    DeviceLowMemorySettings? onLowMemorySettings,
    int threshold_GraphicsMemory,
    DeviceLowMemorySettings? onlowGraphicsMemorySettings,
    int threshold_BatteryLevel,
    DeviceLowMemorySettings? onLowBatterySettings);
