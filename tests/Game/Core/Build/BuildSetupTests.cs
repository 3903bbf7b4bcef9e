/*
 * Checks what the build setup component does at launch for a release, an unknown preset, an
 * unlock-all build and a testing build. Most tests go through a helper that opens a session with
 * the preset, spawns the component and runs one frame, after which the results are read from the
 * game's static state. The relaunch test spawns the component itself, because its sessions must
 * share what was saved.
 */
using Strivo.Game.Core.Build;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;

namespace Strivo.Tests.Game.Core.Build;

[Collection(GameStatics.Name)]
public sealed class BuildSetupTests
{
    [Fact]
    public void AReleaseBuildOnlyCountsTheLaunchAndSetsThePurchaseType()
    {
        using var session = Start(preset: null);

        Assert.Equal(1, GameConstants.GetGameSessionTillNow());
        Assert.Equal(GameConstants.PurchaseType.RewardedAd, GameConstants.currentPurchaseType);
        Assert.Equal((250, 1), (GameConstants.getCoins(), GameConstants.GetRequestedLevel()));
        // Asserting the "or" as false requires both parts to be false: the career is locked and
        // the build is not a testing one.
        Assert.False(GameConstants.isItemUnlocked("Career") || BuildSetup.IsTesting);
        Assert.Equal((1, 1), (TnCProgress.GetTnCTotalLevelUnlocked(), TnCProgress.GetTnCRequestedLevel()));
        Assert.Equal(1, GameConstants.FiveHundred_Coins_TotalVid);
    }

    [Fact]
    public void AnUnknownPresetRunsAsReleasedWithAWarning()
    {
        using var session = Start("Cheats");
        Assert.False(BuildSetup.IsTesting);
        Assert.Equal(250, GameConstants.getCoins());
        // Compares the whole list, so the warning must name the rejected preset and be the only
        // one logged.
        Assert.Equal(["There is no build preset \"Cheats\"; the game runs as released."], session.Logger.Warnings);
    }

    [Fact]
    public void AnUnlockAllBuildRestoresItsRichesAtEveryLaunch()
    {
        using var launches = new Relaunches();
        var first = launches.Launch("UnlockAll");
        Stage.Spawn(new SceneObject("Build")).Add(new BuildSetup());
        first.RunFrame();
        // Leaves 3 coins behind, so the 10000 found after the relaunch can come only from the
        // setup running again, not from the saved total.
        GameConstants.updateCoins(3);
        Relaunches.Quit(first);

        using var second = launches.Launch("UnlockAll");
        Stage.Spawn(new SceneObject("Build")).Add(new BuildSetup());
        second.RunFrame();

        // The session count of 2 proves that the saved data carried over; with empty storage it
        // would be 1 and the riches would show nothing about a restore.
        Assert.Equal((10000, 7, 17, 32, 2), (GameConstants.getCoins(), GameConstants.GetRequestedLevel(), GameConstants.GetChallengeRequestedLevel(),
            TnCProgress.GetTnCRequestedLevel(), GameConstants.GetGameSessionTillNow()));
        Assert.True(GameConstants.IsFirstTimeFlowDone());
        Assert.All(new[] { "Career", "FriendlyMatch", "MapLevel_0", "MapLevel_4" }, key => Assert.True(GameConstants.isItemUnlocked(key)));
        // Marks the upper end of the unlocked maps: 4 is open and 5 is not.
        Assert.False(GameConstants.isItemUnlocked("MapLevel_5"));
    }

    [Fact]
    public void ATestingBuildMakesEveryOfferCheapAndShowsItsPanels()
    {
        var fps = new SceneObject("FPS");
        try
        {
            using var session = Start("Testing", fps);

            // The helper switched the panel off before the setup ran, so an active panel is the
            // setup's doing.
            Assert.True(BuildSetup.IsTesting && fps.Active);
            Assert.True(GameConstants.isItemUnlocked("Career"));
            Assert.Equal(5, TnCProgress.GetTnCTotalLevelUnlocked());
            // The shipped counts of these three are 1, 10 and 10. The testing build sets them all
            // to 2, so the first goes up while the others drop.
            Assert.Equal((2, 2, 2), (GameConstants.FiveHundred_Coins_TotalVid, GameConstants.Fifty_Energies_TotalVid, GameConstants.UnlockBestOffer_TotalVid));
            Assert.Equal(3, GameConstants.TotalAds_Special_WC);
        }
        finally
        {
            RestoreOfferPrices();
        }
    }

    [Fact]
    public void ASecondBuildSetupRemovesItself()
    {
        using var session = Start(preset: null);
        var second = Stage.Spawn(new SceneObject("Another")).Add(new BuildSetup());
        session.RunFrame();

        Assert.True(second.Object.IsDestroyed);
        // Still 1, so the duplicate removed itself without counting a second launch.
        Assert.Equal(1, GameConstants.GetGameSessionTillNow());
        Assert.NotSame(second, BuildSetup.instance());
    }

    /// <summary>
    /// The panel is spawned and switched off before the setup exists, and the closing frame lets
    /// the setup act, so callers can assert at once. The caller owns the session and must dispose
    /// it.
    /// </summary>
    static Session Start(string? preset, SceneObject? fps = null)
    {
        var session = new Session(preset: preset);
        if (fps is not null)
        {
            Stage.Spawn(fps);
            fps.Active = false;
        }

        Stage.Spawn(new SceneObject("Build")).Add(new BuildSetup { FPSObject = fps });
        session.RunFrame();
        return session;
    }

    /// <summary>The statics outlive the launch, so the next test must find the shipped prices again.</summary>
    static void RestoreOfferPrices()
    {
        (GameConstants.FiveHundred_Coins_TotalVid, GameConstants.OneThousand_Coins_TotalVid, GameConstants.TwoThousand_Coins_TotalVid) = (1, 4, 5);
        (GameConstants.FiveThousand_Coins_TotalVid, GameConstants.Five_Energies_TotalVid, GameConstants.Ten_Energies_TotalVid) = (7, 2, 5);
        (GameConstants.Twenty_Energies_TotalVid, GameConstants.Fifty_Energies_TotalVid, GameConstants.Deal1_TotalVid) = (8, 10, 5);
        (GameConstants.Deal2_TotalVid, GameConstants.Deal3_TotalVid, GameConstants.Deal4_TotalVid) = (7, 8, 10);
        (GameConstants.RemoveAds_TotalVid, GameConstants.UnlockBalls_TotalVid, GameConstants.UnlockStadiums_TotalVid) = (10, 6, 8);
        (GameConstants.UnlockAllShirts_TotalVid, GameConstants.UnlockAllShorts_TotalVid, GameConstants.UnlockAllShoes_TotalVid) = (5, 5, 5);
        (GameConstants.UnlockAllSkins_TotalVid, GameConstants.UnlockFullCustomization_TotalVid, GameConstants.UnlockBestOffer_TotalVid) = (5, 10, 10);
    }
}
