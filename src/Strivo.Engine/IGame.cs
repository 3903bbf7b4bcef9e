namespace Strivo.Engine;

/// <summary>A game, as a host sees it.</summary>
public interface IGame
{
    /// <summary>Adds the game's scenes, in build order, and its templates.</summary>
    void Register(Content content);

    /// <summary>The bot that plays for the player in journeys, once the game has one.</summary>
    IAutoplay? Autoplay => null;

    /// <summary>Saved whole numbers that count what the player holds: a save with one below 0 is damaged, and its last good copy is used.</summary>
    IReadOnlyList<string> CountingPreferences => [];

    /// <summary>The screens and art sheets that the gallery photographs, one picture each.</summary>
    IReadOnlyList<GalleryPage> GalleryPages => [];
}
