using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Core.Connectivity;

/// <summary>
/// The connectivity service: whether the internet is reachable and fast enough, the offline alert with its retry,
/// and the two flags that tell the penalty screens whether the current penalty game is offline or follows a quick match.
/// </summary>
public sealed partial class GameUtilities : Component
{
    static readonly OnlyInstance<GameUtilities> mInstance = new();

    public bool isInternetConnected;

    /// <summary>The penalty lobby is played offline.</summary>
    public bool isPlayOffline;

    /// <summary>The penalty game follows a drawn quick match.</summary>
    public bool isFromFriendlyMatch;

    public int retryC0unt;

    public bool internetSpeedIsGood;

    public bool isInternetTestStarted;

    public static GameUtilities? instance => mInstance.Value;

    protected override void OnCreated() => mInstance.Claim(this);
}
