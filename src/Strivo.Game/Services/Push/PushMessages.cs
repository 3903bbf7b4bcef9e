namespace Strivo.Game.Services.Push;

/// <summary>
/// Push messages on the desktop: there is no messaging service to register with, so start-up completes at once and the
/// game neither asks for nor keeps a token. A message handed in by the host is logged, as a received one would be.
/// </summary>
public static class PushMessages
{
    static readonly Core.Lifetime.PerLaunch<bool> initialized = new(() => false);

    public static bool IsInitialized => initialized.Value;

    public static void InitializeCloudMessage()
    {
        initialized.Value = true;
        Log.Info("Push messages are handled on this machine; no token was requested.");
    }

    public static void OnMessageReceived(string from) => Log.Info("Received a new message from: " + from);
}
