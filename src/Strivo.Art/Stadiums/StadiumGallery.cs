namespace Strivo.Art.Stadiums;

/// <summary>The art sheets of the stadiums: every environment from the match camera and from the grass, and each by night.</summary>
public static class StadiumGallery
{
    public static IEnumerable<GalleryPage> Pages() =>
        EnvironmentLooks.All.SelectMany(look => (GalleryPage[])
        [
            GalleryPage.ArtSheet($"stadium-{Slug(look)}-match", () => Sheet(look.Environment, night: false, StadiumViews.MatchCamera, StadiumViews.MatchTarget)),
            GalleryPage.ArtSheet($"stadium-{Slug(look)}-pitch", () => Sheet(look.Environment, night: false, StadiumViews.PitchLevel, StadiumViews.PitchLevelTarget)),
            GalleryPage.ArtSheet($"stadium-{Slug(look)}-night", () => Sheet(look.Environment, night: true, StadiumViews.MatchCamera, StadiumViews.MatchTarget)),
        ]);

    public static IEnumerable<SceneObject> Sheet(StadiumEnvironment environment, bool night, Vector3 camera, Vector3 target) =>
        [StadiumBuilder.Build(new StadiumOptions(environment, Night: night)), StadiumViews.Camera(camera, target)];

    static string Slug(EnvironmentLook look) => look.Environment.ToString().ToLowerInvariant();
}
