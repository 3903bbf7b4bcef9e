/*
 * Checks how DeviceSettingsManager turns its JSON into the advert switches in
 * AdConstants.Switches, on simulated machines with a chosen battery level and memory size. Each
 * test opens a Session, spawns the manager on a scene object, calls ApplyDeviceSettings and reads
 * the switches back. The switches are static, so a test that needs known starting values must set
 * them before that call. Altered and broken settings are made by editing ShippedJson as text,
 * which ties the tests to its exact spelling and spacing.
 */
using System.Text.RegularExpressions;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.DeviceSettings;

namespace Strivo.Tests.Game.Services.DeviceSettings;

public sealed class DeviceSettingsTests
{
    /// <summary>
    /// A battery at 0.15 counts as limited, while 0.5 or an unknown (null) level does not; 1536 MB
    /// counts as low-end and 8192 MB does not. Interstitials and native banners go off only in the
    /// last row, where both flags are raised.
    /// </summary>
    [Theory]
    [InlineData(null, 8192, false, false, true, true)]
    [InlineData(0.5f, 8192, false, false, true, true)]
    [InlineData(0.15f, 8192, false, true, true, true)]
    [InlineData(null, 1536, true, false, true, true)]
    [InlineData(0.15f, 1536, true, true, false, false)]
    public void TheShippedSettingsFollowTheMachinesBatteryAndMemory(float? battery, int memory, bool lowEnd, bool limited, bool interstitial, bool box)
    {
        using var session = new Session(device: new SimulatedDevice { BatteryLevel = battery, MemoryMegabytes = memory });
        var settings = Stage.Spawn(new SceneObject("Services")).Add(new DeviceSettingsManager());

        settings.ApplyDeviceSettings();

        var switches = AdConstants.Switches;
        Assert.Equal((lowEnd, limited, interstitial, box), (switches.isLowEndDevice, switches.limitAds, switches.showInterstitialAd, switches.showNativeBannerAd));
        Assert.Equal(0, switches.adDelay);
        Assert.True(switches.showRewardedAd);

        // One flag alone lets the all-devices set overwrite the special one, all but its adaptive and second app-open switches;
        // both flags keep the limited set.
        Assert.Equal(!lowEnd && !limited, switches.showNetworkAppOpen);
    }

    [Fact]
    public void AnEntryForTheMachinesSystemIsPreferredOverAny()
    {
        // 3000 MB is above the shipped threshold of 2048 but below the 4096 written in its place,
        // so the low-end flag proves that the edited entry was the one read.
        using var session = new Session(device: new SimulatedDevice { MemoryMegabytes = 3000 });
        var settings = Stage.Spawn(new SceneObject("Services")).Add(new DeviceSettingsManager { OperatingSystem = "Android OS 10 / API-29" });
        settings.deviceSettingsJson = DeviceSettingsManager.ShippedJson.Replace("\"os\": \"Any\"", "\"os\": \"Android_10\"")
            .Replace("\"threshold_SystemMemory\": 2048", "\"threshold_SystemMemory\": 4096");

        settings.ApplyDeviceSettings();

        Assert.True(AdConstants.Switches.isLowEndDevice);
        Assert.Contains("========== Android OS 10 Detected =============", session.Logger.Infos);
    }

    /// <summary>Settings that cannot be read, or that lack what a reading on this machine would need, keep the switches with one warning.</summary>
    [Theory]
    [InlineData("unreadable")]
    [InlineData("null entry")]
    [InlineData("null hardware")]
    [InlineData("flags without settings")]
    [InlineData("limit without settings")]
    public void BrokenSettingsLeaveTheSwitchesAsTheyWere(string fault)
    {
        // Battery and memory are both low enough to raise both flags, so a reading here needs the
        // hardware, low-end and limited sections alike.
        using var session = new Session(device: new SimulatedDevice { BatteryLevel = 0.1f, MemoryMegabytes = 1024 });
        var json = fault switch
        {
            "unreadable" => "{ not json",
            "null entry" => DeviceSettingsManager.ShippedJson.Replace("\"androidSettings\": [", "\"androidSettings\": [ null,"),
            "null hardware" => Regex.Replace(DeviceSettingsManager.ShippedJson, "\"deviceHardware\": \\{[^}]*\\}[^}]*\\}[^}]*\\}[^}]*\\},", "\"deviceHardware\": null,"),
            "flags without settings" => Regex.Replace(DeviceSettingsManager.ShippedJson, "\"lowEndDeviceSettings\": \\{[^}]*\\},", "\"lowEndDeviceSettings\": null,"),
            _ => Regex.Replace(DeviceSettingsManager.ShippedJson, "\"limitadsettings\": \\{[^}]*\\},", "\"limitadsettings\": null,"),
        };
        // Replace returns the text unchanged when its pattern finds nothing, so a reworded
        // ShippedJson would otherwise leave the case without its fault.
        Assert.NotEqual(DeviceSettingsManager.ShippedJson, json);
        var settings = Stage.Spawn(new SceneObject("Services")).Add(new DeviceSettingsManager { deviceSettingsJson = json });
        // A successful run sets the delay to 0, so a surviving 7 shows that nothing was written.
        // The flags are cleared because they may still hold an earlier test's values.
        AdConstants.Switches.adDelay = 7;
        AdConstants.Switches.isLowEndDevice = AdConstants.Switches.limitAds = false;

        settings.ApplyDeviceSettings();

        Assert.Equal((7, false, false), (AdConstants.Switches.adDelay, AdConstants.Switches.isLowEndDevice, AdConstants.Switches.limitAds));
        Assert.Single(session.Logger.Warnings);
    }
}
