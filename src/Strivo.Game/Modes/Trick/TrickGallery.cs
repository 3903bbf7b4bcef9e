using Strivo.Game.Gallery;

namespace Strivo.Game.Modes.Trick;

/// <summary>The ball-trick level in the stadium, as it opens.</summary>
public static class TrickGallery
{
    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.ArtSheet("trick-level", () => [.. ResultsGallery.Stadium(), TrickLevel.Build()]),
    ];
}
