/*
 * Turns a JSON text and a few machine readings into the advert switches held in
 * AdConstants.Switches. ApplyDeviceSettings parses the text, has Incomplete look for gaps, then
 * passes each entry that matches the operating system to Check. Check compares memory and battery
 * with the entry's thresholds, and each low reading goes to Raise, which sets flags and has Copy
 * write a whole switch set over the current one. Since those sets overwrite one another in the
 * shared switches, the order of the calls decides the result. Parsing and the gap check come
 * before the first write, so rejected settings leave the switches untouched.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Strivo.Game.Services.Ads;

namespace Strivo.Game.Services.DeviceSettings;

/// <summary>
/// Decides once per launch which advert kinds are on and how long full-screen adverts wait for one another, from the
/// settings text (shipped here, or fetched as "Device_Settings") and what the machine says of its memory and battery.
/// A machine without a battery is never low on battery.
/// </summary>
public sealed class DeviceSettingsManager : Component
{
    /// <summary>What the game ships with: every kind on, and no pause forced between full-screen adverts.</summary>
    public const string ShippedJson = """
        {
          "platform": "Android",
          "androidSettings": [
            {
              "os": "Any",
              "deviceHardware": {
                "threshold_SystemMemory": 2048,
                "onLowMemorySettings": { "lowEndDevice": true, "limitAds": false },
                "threshold_GraphicsMemory": 512,
                "onlowGraphicsMemorySettings": { "lowEndDevice": true, "limitAds": false },
                "threshold_BatteryLevel": 20,
                "onLowBatterySettings": { "lowEndDevice": false, "limitAds": true }
              },
              "threshold_BatteryLevel": 20
            }
          ],
          "iosSettings": [],
          "allDevicesSettings": { "AdDelay": 0, "banner": true, "adaptiveBanner": true, "native": true, "staticAd": true, "interstitialAd": true,
            "RewardedAd": true, "RewardedInterstitialAd": true, "MediationAppOpenAd": true, "NetworkAppOpenAd": true },
          "lowEndDeviceSettings": { "AdDelay": 0, "banner": true, "adaptiveBanner": false, "native": false, "staticAd": false, "interstitialAd": true,
            "RewardedAd": true, "RewardedInterstitialAd": false, "MediationAppOpenAd": false, "NetworkAppOpenAd": false },
          "limitadsettings": { "AdDelay": 0, "banner": true, "adaptiveBanner": false, "native": false, "staticAd": false, "interstitialAd": false,
            "RewardedAd": true, "RewardedInterstitialAd": false, "MediationAppOpenAd": false, "NetworkAppOpenAd": false },
          "lowMemorySettings": null
        }
        """;

    /// <summary>The settings text in force; a fetched "Device_Settings" value replaces it before the controller starts.</summary>
    public string deviceSettingsJson = ShippedJson;

    /// <summary>Describes the operating system; entries match when their system's name is part of it.</summary>
    public string OperatingSystem = RuntimeInformation.OSDescription;

    /// <summary>
    /// Works in the order parse, validate, named entries, "Any" entries, common set. The flags in
    /// the shared switches are only ever raised here, so a second call starts from the flags that
    /// the first one left.
    /// </summary>
    public void ApplyDeviceSettings()
    {
        DeviceSettingsJson? settings;
        try
        {
            settings = JsonSerializer.Deserialize(deviceSettingsJson, DeviceSettingsJsonContext.Default.DeviceSettingsJson);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            Log.Warning($"The device settings cannot be read, so the advert switches stay as they were: {exception.Message}");
            return;
        }

        // The JSON text "null" deserializes to null, and a member missing from the text leaves its
        // record property null even where the type is not nullable, hence both tests.
        if (settings is null || settings.allDevicesSettings is null)
        {
            Log.Warning("The device settings are empty, so the advert switches stay as they were.");
            return;
        }

        if (Incomplete(settings) is { } missing)
        {
            Log.Warning($"The device settings lack {missing}, so the advert switches stay as they were.");
            return;
        }

        var switches = AdConstants.Switches;
        var applied = false;
        foreach (var entry in settings.androidSettings ?? [])
        {
            // An empty name has to be ruled out first, because Contains is true for an empty
            // string and such an entry would match every system.
            if (OsName(entry.os) is { Length: > 0 } name && OperatingSystem.Contains(name, StringComparison.OrdinalIgnoreCase))
            {
                Log.Info($"========== {name} Detected =============");
                // The compound assignment does not short-circuit, so later matching entries are
                // still checked after one has applied.
                applied |= Check(entry, name, settings);
            }
        }

        // Matching a system by name is not enough to skip "Any": if the named entry found no low
        // reading, applied is still false and the "Any" thresholds are tried as well.
        if (!applied)
        {
            foreach (var entry in (settings.androidSettings ?? []).Where(entry => entry.os == "Any"))
            {
                Check(entry, "Any", settings);
            }
        }

        // Only a device with both flags up keeps its reduced set whole. With the shipped text,
        // 2048 MB of memory and a half-full battery raise the low end flag alone: native adverts
        // go back on here, while the adaptive banner and the network app-open advert stay off as
        // Raise left them.
        if (!(switches.isLowEndDevice && switches.limitAds))
        {
            Copy(settings.allDevicesSettings, keepAdaptiveAndNetwork: true);
        }

        Log.Info($"Advert settings: delay {switches.adDelay} s, low end {switches.isLowEndDevice}, limited {switches.limitAds}.");
    }

    /// <summary>What the settings lack that a reading could need, or null; checked before anything is switched, so that a gap never leaves half a set.</summary>
    static string? Incomplete(DeviceSettingsJson settings)
    {
        // Gathers the memory and battery flags only, since Check never raises the graphics ones; a
        // set that no gathered flag calls for may be missing.
        var flags = new List<DeviceLowMemorySettings>();
        foreach (var entry in settings.androidSettings ?? [])
        {
            if (entry is null)
            {
                return "an entry of their systems";
            }

            if (entry.deviceHardware is not { } hardware)
            {
                return $"the hardware of the entry for \"{entry.os}\"";
            }

            flags.AddRange(new[] { hardware.onLowMemorySettings, hardware.onLowBatterySettings }.OfType<DeviceLowMemorySettings>());
        }

        // A low end device also takes one switch of the limited set.
        return flags.Any(flag => flag.lowEndDevice) && settings.lowEndDeviceSettings is null ? "the low end device settings"
            : flags.Any(flag => flag.lowEndDevice || flag.limitAds) && settings.limitadsettings is null ? "the limited advert settings"
            : null;
    }

    /// <summary>
    /// Returns whether any reading was low. Both comparisons include the threshold itself, so
    /// exactly 2048 MB counts as low against 2048.
    /// </summary>
    bool Check(DeviceJson entry, string name, DeviceSettingsJson settings)
    {
        var hardware = entry.deviceHardware;
        var device = Device.Current;
        var applied = false;
        if (device.MemoryMegabytes <= hardware.threshold_SystemMemory)
        {
            Log.Info($"========== {name} Has low Ram than threshold =============");
            applied |= Raise(hardware.onLowMemorySettings, settings);
        }

        // The machine does not report its graphics memory, so it never counts as low.
        if (device.BatteryLevel is { } battery && battery <= entry.threshold_BatteryLevel / 100f)
        {
            Log.Info($"========== {name} Has low Battery than threshold =============");
            applied |= Raise(hardware.onLowBatterySettings, settings);
        }

        return applied;
    }

    /// <summary>
    /// Returns true even when flags is null, so a low reading counts as applied whether or not it
    /// raises anything.
    /// </summary>
    static bool Raise(DeviceLowMemorySettings? flags, DeviceSettingsJson settings)
    {
        var switches = AdConstants.Switches;
        switches.isLowEndDevice |= flags?.lowEndDevice ?? false;
        switches.limitAds |= flags?.limitAds ?? false;
        // Tests the accumulated flags, not just this reading's. The limited set is copied last and
        // so wins when both are up: with the shipped text, interstitials end up off although the
        // low end set allows them.
        if (switches.isLowEndDevice)
        {
            Copy(settings.lowEndDeviceSettings, keepAdaptiveAndNetwork: false);
            switches.showNetworkAppOpen = settings.limitadsettings.NetworkAppOpenAd;
        }

        if (switches.limitAds)
        {
            Copy(settings.limitadsettings, keepAdaptiveAndNetwork: false);
        }

        return true;
    }

    /// <summary>
    /// Overwrites rather than combines, so the last call decides each switch. With
    /// keepAdaptiveAndNetwork, the adaptive banner and network app-open switches keep their present
    /// values.
    /// </summary>
    static void Copy(AdsControl set, bool keepAdaptiveAndNetwork)
    {
        var switches = AdConstants.Switches;
        switches.showBannerAd = set.banner;
        switches.showNativeBannerAd = set.native;
        switches.showStaticAd = set.staticAd;
        switches.showInterstitialAd = set.interstitialAd;
        switches.showRewardedAd = set.RewardedAd;
        switches.showRewardedInterstitialAd = set.RewardedInterstitialAd;
        switches.showMediationAppOpen = set.MediationAppOpenAd;
        switches.adDelay = set.AdDelay;
        if (!keepAdaptiveAndNetwork)
        {
            switches.showAdaptiveBannerAd = set.adaptiveBanner;
            switches.showNetworkAppOpen = set.NetworkAppOpenAd;
        }
    }

    /// <summary>
    /// Maps an entry's id to the text sought in the operating system's description. The numeric ids
    /// are positions in this list, not versions: "9" means Android 10, and "10" means Android 11.
    /// </summary>
    static string OsName(string os) => os switch
    {
        "Android_5_0" or "1" => "Android OS 5.0",
        "Android_5_1" or "2" => "Android OS 5.1",
        "Android_6_0" or "3" => "Android OS 6.0",
        "Android_7_0" or "4" => "Android OS 7.0",
        "Android_7_1" or "5" => "Android OS 7.1",
        "Android_8_0" or "6" => "Android OS 8.0",
        "Android_8_1" or "7" => "Android OS 8.1",
        "Android_9_0" or "8" => "Android OS 9.0",
        "Android_10" or "9" => "Android OS 10",
        "Android_11" or "10" => "Android OS 11",
        "Android_12" or "11" => "Android OS 12",
        _ => "",
    };
}
