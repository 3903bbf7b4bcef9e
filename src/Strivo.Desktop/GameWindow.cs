namespace Strivo.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, which shows a world and feeds it the player's input.</summary>
public sealed class GameWindow : IDisposable
{
    GameWindow()
    {
    }

    /// <param name="visible">False for a hidden window that only renders pictures.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(string title, int width, int height, bool visible = true) =>
        throw new LaunchException("The window is not built yet.");

    /// <summary>Hands the window's pending events to the world as input.</summary>
    /// <returns>False once the player has closed the window.</returns>
    public bool PumpEvents(World world) => true;

    /// <summary>Renders the world's current frame and shows it.</summary>
    public void Draw(World world)
    {
    }

    /// <summary>Renders the world's current frame off screen at a given size, as a PNG.</summary>
    public byte[] CapturePng(World world, int width, int height) => [];

    public void Dispose()
    {
    }
}
