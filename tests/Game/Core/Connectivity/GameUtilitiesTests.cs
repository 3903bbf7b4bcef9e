using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Connectivity;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Tests.Art.Widgets;
using Strivo.Tests.Game.Core.Startup;

namespace Strivo.Tests.Game.Core.Connectivity;

[Collection(GameStatics.Name)]
public sealed class GameUtilitiesTests
{
    [Theory]
    [InlineData(30L, false)]
    [InlineData(31L, true)]
    [InlineData(499L, true)]
    [InlineData(500L, false)]
    [InlineData(null, false)]
    public void APingIsGoodOnlyStrictlyBetweenThirtyAndFiveHundredMilliseconds(long? milliseconds, bool good)
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var utilities = Offline(out var probe);
        probe.Ping = milliseconds;
        utilities.internetSpeedIsGood = !good;

        utilities.StartInternetSpeedTest();
        session.RunFrame();

        Assert.Equal(good, utilities.IsInternetSpeedGood());
        Assert.False(utilities.isInternetTestStarted);
    }

    [Theory]
    [InlineData("PLAY OFFLINE")]
    [InlineData("CLOSE")]
    public void OfflineAtHomeEitherButtonOfTheAlertGivesTheStakeBack(string button)
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var utilities = Offline(out _);
        var coins = GameConstants.getCoins();
        CheckAndAlert(session, utilities);
        Assert.True(Shows("YOU ARE NOT CONNECTED TO INTERNET PLEASE CONNECT AND PLAY AGAIN"));
        Assert.Equal((true, true, 0f), (Offers("CLOSE"), Offers("PLAY OFFLINE"), Time.Scale));

        Hand.Tap(session, button);

        var playOffline = button == "PLAY OFFLINE";
        Assert.False(Offers(button));
        Assert.Equal(coins + GameConstants.betAmount, GameConstants.getCoins());
        Assert.Equal((playOffline, 1f), (utilities.isPlayOffline, Time.Scale));
        Assert.Equal(playOffline ? InstantiateMenuManager.MenuType.MultiplayerMenu : InstantiateMenuManager.MenuType.WelcomeMenu,
            InstantiateMenuManager.instance!.curMenuType);
    }

    [Fact]
    public void OfflineInALevelTheAlertOffersRetryTwiceAndThenOnlyHome()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var utilities = Offline(out _);
        LevelsManager.instance!.cur_LevelType = LevelsManager.SceneType.Match;

        var retries = 0;
        for (CheckAndAlert(session, utilities); Offers("RETRY") && retries < 5; CheckAndAlert(session, utilities))
        {
            Assert.True(Offers("HOME"));
            Hand.Tap(session, "RETRY");
            retries++;
        }

        Assert.Equal(2, retries);
        Assert.True(Shows("YOU LOST CONNECTION TO THE CURRENT GAME.TRY AGAIN LATER"));
        Hand.Tap(session, AlertDialogManager.OkLabel);
        Assert.Equal(LevelsManager.SceneType.MainMenu, LevelsManager.instance.cur_LevelType);
    }

    [Fact]
    public void ACheckWhilePlayingOfflineStartsNothing()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var utilities = Offline(out var probe);
        utilities.isInternetConnected = true;
        utilities.isPlayOffline = true;

        utilities.CheckForInternetConnection(true);
        session.RunFor(3);

        Assert.Equal((0, true), (probe.Checks, utilities.isInternetConnected));
    }

    static GameUtilities Offline(out FakeProbe probe)
    {
        var utilities = GameUtilities.instance!;
        utilities.Probe = probe = new FakeProbe();
        return utilities;
    }

    /// <summary>A check that finds the game offline, and the alert it opens.</summary>
    static void CheckAndAlert(Session session, GameUtilities utilities)
    {
        utilities.CheckForInternetConnection(true);
        session.RunFrame();
        utilities.AfterInternetChecked();
        session.RunFrame();
    }

    static bool Shows(string text) => UiQuery.Visible().Exists(item => item.Text == text);

    static bool Offers(string button) => UiQuery.Visible().Exists(item => item.IsControl && item.Text == button);

    sealed class FakeProbe : IConnectivityProbe
    {
        public long? Ping { get; set; }

        public int Checks { get; private set; }

        public Task<bool> IsReachable(TimeSpan timeout)
        {
            Checks++;
            return Task.FromResult(false);
        }

        public Task<long?> PingMilliseconds() => Task.FromResult(Ping);
    }
}
