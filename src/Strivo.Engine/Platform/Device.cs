namespace Strivo.Engine.Platform;

/// <summary>The running game's way to its host.</summary>
public static class Device
{
    public static IDevice Current => World.Current.Setup.Device;

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => World.Current.WantsToQuit = true;
}
