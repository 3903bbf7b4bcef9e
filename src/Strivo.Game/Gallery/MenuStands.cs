using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Presentation.Environment;

namespace Strivo.Game.Gallery;

/// <summary>
/// The live stadium and the header as a player sees them behind the home screen's dialogs. A sheet starts with no loader,
/// so without these a dialog would float over the bare clear colour, which no player ever meets.
/// </summary>
public static class MenuStands
{
    /// <summary>The loader at the main menu, the stadium it shows, the main menu level and the header, then <paramref name="overlays"/>.</summary>
    public static IEnumerable<SceneObject> Under(params SceneObject[] overlays)
    {
        var templates = World.Current.Content.Templates;
        return
        [
            new SceneObject("LevelsManager").With(new LevelsManager { cur_LevelType = LevelsManager.SceneType.MainMenu }),
            EnvironmentScript.Build(),
            templates[LevelsManager.LevelsFolder + "/" + LevelsManager.SceneType.MainMenu](),
            templates[HeaderMenu.Path](),
            .. overlays,
        ];
    }
}
