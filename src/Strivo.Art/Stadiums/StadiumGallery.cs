/*
 * Lists the gallery pages and builds the scene behind each. `Pages` yields three pages per
 * environment, then one per design, and each page holds a delegate to `Sheet`, so listing them
 * builds no stadium.
 */
using Strivo.Art.Flags;

namespace Strivo.Art.Stadiums;

/// <summary>The art sheets of the stadiums: every environment from the match camera and from the grass, and each by night.</summary>
public static class StadiumGallery
{
    /// <summary>
    /// Design pages are numbered from one but built from the zero-based index: `stadium-design-1`
    /// shows `Dressing: 0`, by day in the default environment.
    /// </summary>
    public static IEnumerable<GalleryPage> Pages() =>
        EnvironmentLooks.All.SelectMany(look => (GalleryPage[])
        [
            GalleryPage.ArtSheet($"stadium-{Slug(look)}-match", () => Sheet(new(look.Environment), StadiumViews.MatchCamera, StadiumViews.MatchTarget, StadiumViews.MatchFieldOfView)),
            GalleryPage.ArtSheet($"stadium-{Slug(look)}-pitch", () => Sheet(new(look.Environment), StadiumViews.PitchLevel, StadiumViews.PitchLevelTarget)),
            GalleryPage.ArtSheet($"stadium-{Slug(look)}-night", () => Sheet(new(look.Environment, Night: true), StadiumViews.MatchCamera, StadiumViews.MatchTarget, StadiumViews.MatchFieldOfView)),
        ]).Concat(StadiumDressings.All.Select((dressing, i) =>
            GalleryPage.ArtSheet($"stadium-design-{i + 1}", () => Sheet(new(Dressing: i), StadiumViews.DesignCamera, StadiumViews.DesignTarget))));

    /// <summary>
    /// Both flags are overwritten here, whatever the options carried.
    /// </summary>
    public static IEnumerable<SceneObject> Sheet(StadiumOptions options, Vector3 camera, Vector3 target, float fieldOfView = 45) =>
        [StadiumBuilder.Build(options with { OwnFlag = TeamFlags.For("Brazil"), OpponentFlag = TeamFlags.For("Japan") }), StadiumViews.Camera(camera, target, fieldOfView)];

    /// <summary>
    /// Invariant casing keeps page names the same under any machine culture.
    /// </summary>
    static string Slug(EnvironmentLook look) => look.Environment.ToString().ToLowerInvariant();
}
