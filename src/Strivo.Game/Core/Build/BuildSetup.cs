using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.SessionRewards;

namespace Strivo.Game.Core.Build;

/// <summary>
/// Counts the launch and applies the build preset once per launch. The shipped game is <see cref="BuildType.Release"/>;
/// a host chooses another with its preset option, and developer keys and panels work only under <see cref="BuildType.Testing"/>.
/// </summary>
public sealed partial class BuildSetup : Component
{
    static readonly OnlyInstance<BuildSetup> mInstance = new();

    public BuildType buildType = PresetOfLaunch();

    public GameConstants.PurchaseType purchaseType = GameConstants.PurchaseType.RewardedAd;

    /// <summary>The frame-rate display, shown only in a testing build.</summary>
    public SceneObject? FPSObject;

    /// <summary>Whether developer keys and panels may work in this launch.</summary>
    public static bool IsTesting => PresetOfLaunch() == BuildType.Testing;

    public static BuildSetup? instance() => mInstance.Value;

    /// <summary>The preset named by the host; anything unknown ships as it would be released.</summary>
    public static BuildType PresetOfLaunch() => World.Current.Setup.Preset switch
    {
        nameof(BuildType.Testing) => BuildType.Testing,
        nameof(BuildType.UnlockAll) => BuildType.UnlockAll,
        _ => BuildType.Release,
    };

    protected override void OnCreated() => mInstance.Claim(this);

    protected override void OnStarted()
    {
        if (World.Current.Setup.Preset is { } asked && PresetOfLaunch().ToString() != asked)
        {
            Log.Warning($"There is no build preset \"{asked}\"; the game runs as released.");
        }

        GameConstants.CountGameSession();
        GameConstants.isFirstOpen = false;
        Log.Info("Total Game Sessions till Now " + GameConstants.GetGameSessionTillNow());
        if (FPSObject is not null)
        {
            FPSObject.Active = buildType == BuildType.Testing;
        }

        switch (buildType)
        {
            case BuildType.UnlockAll: UnlockEverything(); break;
            case BuildType.Testing: PrepareForTesting(); break;
        }

        GameConstants.currentPurchaseType = purchaseType;
    }

    static void UnlockEverything()
    {
        const int RequestedTnCLevel = 32;
        const int RequestedMapLevel = 7;
        const int RequestedChallenge = 17;
        const int Coins = 10000;
        const int OpenMapLevels = 5;
        TnCProgress.SetTnCRequestedLevel(RequestedTnCLevel);
        GameConstants.SetRequestedLevel(RequestedMapLevel);
        GameConstants.updateCoins(Coins);
        GameConstants.SetChallengeRequestedLevel(RequestedChallenge);
        GameConstants.SetFirstTimeFlow(1);
        GameConstants.unlockItem("Career");
        GameConstants.unlockItem("FriendlyMatch");
        for (var n = 0; n < OpenMapLevels; n++)
        {
            GameConstants.unlockItem("MapLevel_" + n);
        }

        SessionRewardListener.ResetPremiumRewards();
    }

    void PrepareForTesting()
    {
        const int TestingVideoPrice = 2;
        const int OpenTnCLevels = 5;
        TnCProgress.SetTnCTotalLevelUnlocked(OpenTnCLevels);
        GameConstants.unlockItem("Career");
        if (purchaseType == GameConstants.PurchaseType.RewardedAd)
        {
            GameConstants.SetAllOfferVideoCounts(TestingVideoPrice);
        }
    }
}
