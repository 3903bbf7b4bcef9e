namespace Strivo.Game.Services.DeviceSettings;

/// <summary>The device settings as text: per-system hardware checks, and the switch sets they choose between.</summary>
public sealed record DeviceSettingsJson(
    string platform,
    IReadOnlyList<DeviceJson> androidSettings,
    IReadOnlyList<DeviceJson>? iosSettings,
    AdsControl allDevicesSettings,
    AdsControl lowEndDeviceSettings,
    AdsControl limitadsettings,
    AdsControl? lowMemorySettings);
