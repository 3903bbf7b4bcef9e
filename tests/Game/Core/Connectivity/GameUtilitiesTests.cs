/*
 * Checks how the game reacts to a poor or missing connection, using a fake probe that finds
 * nothing reachable and answers pings with a chosen value. The probe is put on the game's single
 * utilities instance, so the game scene must be launched first. Alerts are captured from a static
 * event and their button callbacks are called directly, without drawing a dialog.
 */
using Strivo.Game.Core.Connectivity;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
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
        // Starts from the opposite of the expected answer, so the assertion fails if the speed
        // test never writes its result.
        utilities.internetSpeedIsGood = !good;

        utilities.StartInternetSpeedTest();
        session.RunFrame();

        Assert.Equal(good, utilities.IsInternetSpeedGood());
        Assert.False(utilities.isInternetTestStarted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfflineAtHomeEitherButtonGivesTheStakeBack(bool playOffline)
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var utilities = Offline(out _);
        var coins = GameConstants.getCoins();
        var alert = CheckAndAlert(session, utilities);
        // A time scale of 0 shows that play is paused behind the alert; either button must set it
        // back to 1.
        Assert.Equal(("Close", "Play Offline", 0f), (alert.OkButtonText, alert.PlayNowText, Time.Scale));

        (playOffline ? alert.PlayNowClicked! : alert.OkClicked)();

        // No stake is taken in this test, so the refund shows as a balance above the starting one
        // by exactly the bet amount.
        Assert.Equal(coins + GameConstants.betAmount, GameConstants.getCoins());
        Assert.Equal((playOffline, 1f), (utilities.isPlayOffline, Time.Scale));
        Assert.Equal(playOffline ? InstantiateMenuManager.MenuType.MultiplayerMenu : InstantiateMenuManager.MenuType.WelcomeMenu,
            InstantiateMenuManager.instance!.curMenuType);
    }

    [Fact]
    public void OfflineInALevelOffersRetryTwiceAndThenOnlyHome()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var utilities = Offline(out _);
        LevelsManager.instance!.cur_LevelType = LevelsManager.SceneType.Match;

        var offers = new List<string?>();
        OfflineAlert alert;
        // Retries until an alert comes without a second button. The third one does, so the loop
        // ends there; the limit of 5 stops it if Retry were offered for ever.
        do
        {
            alert = CheckAndAlert(session, utilities);
            offers.Add(alert.PlayNowText);
            alert.PlayNowClicked?.Invoke();
        }
        while (alert.PlayNowText is not null && offers.Count < 5);

        Assert.Equal(["Retry", "Retry", null], offers);
        alert.OkClicked();
        Assert.Equal(LevelsManager.SceneType.MainMenu, LevelsManager.instance.cur_LevelType);
    }

    [Fact]
    public void ACheckWhilePlayingOfflineStartsNothing()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var utilities = Offline(out var probe);
        // The fake probe reports no connection, so a check that did run would turn this to false
        // as well as raise the probe's count.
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

    /// <summary>
    /// Subscribes before the check, because the alert is raised during it, and unsubscribes even on
    /// failure, because the event is static and would keep the handler into later tests. If no
    /// alert is raised the result is null despite its declared type, and the caller fails on first
    /// use.
    /// </summary>
    static OfflineAlert CheckAndAlert(Session session, GameUtilities utilities)
    {
        OfflineAlert? shown = null;
        void Take(OfflineAlert alert) => shown = alert;
        GameUtilities.AlertRequested += Take;
        try
        {
            utilities.CheckForInternetConnection(true);
            session.RunFrame();
            utilities.AfterInternetChecked();
            return shown!;
        }
        finally
        {
            GameUtilities.AlertRequested -= Take;
        }
    }

    sealed class FakeProbe : IConnectivityProbe
    {
        public long? Ping { get; set; }

        public int Checks { get; private set; }

        public Task<bool> IsReachable(TimeSpan timeout)
        {
            // Counts reachability checks only; pings leave the number unchanged.
            Checks++;
            return Task.FromResult(false);
        }

        public Task<long?> PingMilliseconds() => Task.FromResult(Ping);
    }
}
