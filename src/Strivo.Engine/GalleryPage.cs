namespace Strivo.Engine;

/// <summary>
/// One picture of the gallery: a screen that a playtest script reaches as a player would,
/// or an art sheet, a scene of its own that lays out figures, kits or icons side by side.
/// </summary>
/// <param name="Name">Also the picture's file name, so it should be a plain one.</param>
public sealed record GalleryPage(string Name, string? Script, Func<IEnumerable<SceneObject>>? Sheet)
{
    /// <param name="script">Playtest commands from <c>launch</c> on; the picture is taken after the last one.</param>
    public static GalleryPage Screen(string name, string script) => new(name, script, null);

    /// <param name="build">Builds the sheet's top objects, as a scene does; the game's templates are registered.</param>
    public static GalleryPage ArtSheet(string name, Func<IEnumerable<SceneObject>> build) => new(name, null, build);
}
