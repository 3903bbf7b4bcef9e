namespace Strivo.Engine.Platform;

/// <summary>The view, measured in interface units.</summary>
public static class Screen
{
    public static Vector2 DesignSize => new(1280, 720);

    /// <inheritdoc cref="World.ScreenSize"/>
    public static Vector2 Size => World.Current.ScreenSize;

    /// <summary>The smallest view of a window's shape that holds the whole design size.</summary>
    public static Vector2 SizeFor(int pixelWidth, int pixelHeight)
    {
        var pixels = new Vector2(pixelWidth, pixelHeight);
        return pixels * Math.Max(DesignSize.X / pixels.X, DesignSize.Y / pixels.Y);
    }
}
