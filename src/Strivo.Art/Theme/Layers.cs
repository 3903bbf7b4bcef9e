namespace Strivo.Art.Theme;

/// <summary>The drawing order of interface layers, so that a dialog always lies over the header and a toast over both.</summary>
public static class Layers
{
    public const int Screen = 0;

    public const int Header = 10;

    public const int Dialog = 20;

    public const int Toast = 30;

    /// <summary>A loading overlay hides every screen of the level it replaces.</summary>
    public const int Loading = 35;

    /// <summary>Start-up screens cover everything, loading overlays included.</summary>
    public const int Splash = 40;

    /// <summary>Readouts for the developer, such as the frame rate, over everything.</summary>
    public const int Readout = 50;
}
