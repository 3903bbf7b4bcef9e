using Strivo.Art.Stadiums;

namespace Strivo.Game.Modes.Trick;

/// <summary>The ball-trick level and the bonus kick in the stadium, as each opens.</summary>
public static class TrickGallery
{
    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.ArtSheet("trick-level", () => [StadiumBuilder.Build(new StadiumOptions()), TrickLevel.Build()]),
        GalleryPage.ArtSheet("bonus-level", () => [StadiumBuilder.Build(new StadiumOptions()), Bonus.BonusLevel.Build()]),
    ];
}
