/*
 * Answers GameUtilities' two connectivity questions over the real network, turning the expected
 * request and ping failures into false or null so that its routines get a plain result.
 */
using System.Net.NetworkInformation;

namespace Strivo.Game.Core.Connectivity;

/// <summary>Asks the real network: a plain HTTPS request to a public home page, and a ping to a public name server.</summary>
public sealed class NetworkProbe : IConnectivityProbe
{
    static readonly HttpClient Client = new();

    public Uri Page { get; init; } = new("https://example.com/");

    public string PingAddress { get; init; } = "1.1.1.1";

    public async Task<bool> IsReachable(TimeSpan timeout)
    {
        // The token cancels the request when the time is up, and the resulting
        // OperationCanceledException becomes false below.
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            // Waiting for the headers alone is enough to read the status, without downloading the
            // page body.
            using var response = await Client.GetAsync(Page, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            return response.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }

    public async Task<long?> PingMilliseconds()
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(PingAddress).ConfigureAwait(false);
            // A reply with any other status gives null, which PingTest counts as not good.
            return reply.Status == IPStatus.Success ? reply.RoundtripTime : null;
        }
        catch (PingException)
        {
            return null;
        }
    }
}
