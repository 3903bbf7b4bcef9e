namespace Strivo.Art.Brand;

/// <summary>The game's own mark: a ball on a sweep of motion beside the slanted wordmark.</summary>
public static class Logo
{
    /// <summary>In full colour; its dark outline lets it stand on both the night theme and light backgrounds.</summary>
    public static Picture Full { get; } = ArtFiles.Svg("Brand/logo.svg", 580, 150);

    /// <summary>Drawn in white only, for tinting (see <see cref="Icons.Icon.Tinted"/>) onto photographs or coloured panels.</summary>
    public static Picture OneColour { get; } = ArtFiles.Svg("Brand/logo-one-colour.svg", 580, 150);

    /// <summary>The square picture the window and the task bar show.</summary>
    public static Picture WindowIcon { get; } = ArtFiles.Svg("Brand/window-icon.svg", 256, 256);
}
