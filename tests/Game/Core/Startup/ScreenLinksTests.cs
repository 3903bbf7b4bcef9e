/*
 * Checks, in a running game scene, that the header's credits, Home button and free-coins button
 * take effect in other services: sound, level loading and rewarded ads. The tests open a session
 * through ShellLaunch.InGameScene and then poll with RunUntil, because the header, the menu and
 * the ad become ready some time after the scene does. They read process-wide statics such as
 * SoundEffectManager.instance and AlertLinks, so the class must stay in the GameStatics
 * collection.
 */
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;
using Strivo.Tests.Art.Widgets;

namespace Strivo.Tests.Game.Core.Startup;

/// <summary>The header and the alert dialog reach the game's services through their links.</summary>
[Collection(GameStatics.Name)]
public sealed class ScreenLinksTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHeadersCreditsPlayTheAudioServicesSounds(bool coins)
    {
        using var session = ShellLaunch.InGameScene(new Session());
        Assert.True(session.RunUntil(ShellLaunch.ShowsHeader, 3));
        // Silenced first, so that a sound left over from the launch cannot satisfy the assertion.
        // No frame runs between here and the end, so only the credit call can start it again.
        var effects = SoundEffectManager.instance!.own;
        effects.Stop();

        if (coins)
        {
            HeaderMenuListener.OnUpdateCash(10, isAdded: true, null, isOwnCoins: true);
        }
        else
        {
            HeaderMenuListener.OnUpdateEnergies(1, isAdded: true, null, isOwnEnergy: true);
        }

        Assert.True(effects.IsPlaying);
    }

    [Fact]
    public void TheHeaderShowsTheFirstLevelAndItsHomeButtonReloadsTheMainMenu()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        Assert.True(session.RunUntil(() => AlertLinks.IsMainMenuLoaded?.Invoke() == true, 3));
        Assert.True(ShellLaunch.Shows("LVL 1/31"));

        var loader = LevelsManager.instance!;
        // Kept to compare by reference: the reload must bring a different level object, so the old
        // one lingering cannot pass for a finished reload.
        var before = loader.Cur_SpawnedLevel;
        Hand.TapNamed(session, "Home");
        // Asked straight after the tap: the menu must already count as unloaded before the wait
        // for its replacement begins.
        Assert.False(AlertLinks.IsMainMenuLoaded!());
        Assert.True(session.RunUntil(() => loader.Cur_SpawnedLevel.Exists() && loader.Cur_SpawnedLevel != before, 3));
        Assert.True(AlertLinks.IsMainMenuLoaded());
    }

    [Fact]
    public void TheHeadersVideoButtonPlaysARewardedVideoThatPaysItsCoinsOnce()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        // The button needs both a running header and a loaded ad, so the wait covers the two
        // together.
        Assert.True(session.RunUntil(() => ShellLaunch.ShowsHeader() && AdController.instance?.IsRewardedAdAvailable() == true, 5));
        var coins = GameConstants.getCoins();

        Hand.TapNamed(session, "FreeCoins");
        session.RunFor(1);
        // One second in, the countdown is visible and the balance is still untouched: opening the
        // video pays nothing.
        Assert.Contains(UiQuery.Visible(), item => item.Text?.StartsWith("Reward in", StringComparison.OrdinalIgnoreCase) == true);
        Assert.Equal(coins, GameConstants.getCoins());

        // Runs past the reward point, where the coins arrive; the five seconds after it would
        // expose a second payment.
        session.RunFor(AdCard.RewardSeconds + 1);
        Assert.Equal(coins + HeaderMenuListener.FreeCoins, GameConstants.getCoins());
        session.RunFor(5);
        Assert.Equal(coins + HeaderMenuListener.FreeCoins, GameConstants.getCoins());
    }
}
