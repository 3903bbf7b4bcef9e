namespace Strivo.Game.Services;

/// <summary>
/// Settings of the services that a build may change: where the store and the channel are, and whether the network
/// counts as reachable. A control whose link is empty is hidden, so a build without a channel shows no channel button.
/// </summary>
public sealed class ServiceSettings : Component
{
    static readonly Core.Lifetime.OnlyInstance<ServiceSettings> instance = new();

    public string StoreUrl = "";

    public string ChannelUrl = "";

    /// <summary>On by default: the game's own adverts need no network, so only a build that tests offline turns it off.</summary>
    public bool Reachable = true;

    public static ServiceSettings? Current => instance.Value;

    protected override void OnCreated() => instance.Claim(this);
}
