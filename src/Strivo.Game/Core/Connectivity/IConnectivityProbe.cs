namespace Strivo.Game.Core.Connectivity;

/// <summary>What the connectivity check asks of the network, apart so that a test can answer for it.</summary>
public interface IConnectivityProbe
{
    /// <summary>Whether a web page answers without a network or an HTTP error within the time.</summary>
    Task<bool> IsReachable(TimeSpan timeout);

    /// <summary>The round trip of a ping in milliseconds, or null when none came back.</summary>
    Task<long?> PingMilliseconds();
}
