namespace Strivo.Game.Services.DeviceSettings;

/// <summary>The settings for one operating system; "Any" stands for every system that no other entry names.</summary>
/// <param name="threshold_BatteryLevel">Replaces the battery threshold inside <paramref name="deviceHardware"/>.</param>
public sealed record DeviceJson(string os, DeviceHardwareSettings deviceHardware, int threshold_BatteryLevel = 20);
