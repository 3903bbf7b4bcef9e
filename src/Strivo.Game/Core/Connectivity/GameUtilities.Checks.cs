namespace Strivo.Game.Core.Connectivity;

public sealed partial class GameUtilities
{
    /// <summary>How long a reachability check waits for the page.</summary>
    static readonly TimeSpan CheckTimeout = TimeSpan.FromSeconds(2);

    /// <summary>How often a ping under way is looked at, in real seconds.</summary>
    const float PingLookEvery = 2;

    /// <summary>The delay of a check that is not asked for at once, in game seconds.</summary>
    const float CheckDelay = 2;

    public IConnectivityProbe Probe { get; set; } = new NetworkProbe();

    public void StartInternetSpeedTest()
    {
        if (!isInternetTestStarted)
        {
            isInternetTestStarted = true;
            Run(PingTest());
        }
    }

    /// <summary>The last ping's verdict; the next <see cref="StartInternetSpeedTest"/> pings again.</summary>
    public bool IsInternetSpeedGood()
    {
        isInternetTestStarted = false;
        return internetSpeedIsGood;
    }

    /// <summary>Starts a reachability check, which only records its result; see <see cref="AfterInternetChecked"/>.</summary>
    public void CheckForInternetConnection(bool IsOnce)
    {
        if (isPlayOffline)
        {
            StopRoutines();
            return;
        }

        Run(ReachabilityCheck(IsOnce ? 0 : CheckDelay));
    }

    /// <summary>Good lies strictly between 30 and 500 milliseconds.</summary>
    public static bool IsGoodRoundTrip(long milliseconds) => milliseconds is > 30 and < 500;

    IEnumerable<Wait> PingTest()
    {
        var ping = Probe.PingMilliseconds();
        while (!ping.IsCompleted)
        {
            yield return Wait.RealSeconds(PingLookEvery);
        }

        internetSpeedIsGood = ping.IsCompletedSuccessfully && ping.Result is { } milliseconds && IsGoodRoundTrip(milliseconds);
    }

    IEnumerable<Wait> ReachabilityCheck(float delay)
    {
        yield return Wait.Seconds(delay);
        var reach = Probe.IsReachable(CheckTimeout);
        yield return Wait.Until(() => reach.IsCompleted);
        isInternetConnected = reach.IsCompletedSuccessfully && reach.Result;
    }
}
