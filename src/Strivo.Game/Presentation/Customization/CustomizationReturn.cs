using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Hud;

namespace Strivo.Game.Presentation.Customization;

/// <summary>
/// Brings the match back once the customization menu that the widget opened has gone: the footballers, keepers and ball
/// that the widget took off, the HUD, and play. Without this the match would stay frozen and bare for the rest of it.
/// </summary>
public sealed class CustomizationReturn : Component
{
    SceneObject? menu;
    SceneObject? header;
    List<SceneObject> stopped = [];

    /// <summary>Watches the menu opened over the match; a menu that could not open brings the match back at once.</summary>
    public static SceneObject Watch(SceneObject? menu, SceneObject? header, List<SceneObject> stopped) =>
        Stage.Spawn(new SceneObject("CustomizationReturn").With(new CustomizationReturn { menu = menu, header = header, stopped = stopped }));

    protected override void OnFrame()
    {
        if (menu.Exists() && !menu!.IsBeingDestroyed)
        {
            return;
        }

        if (header.Exists())
        {
            header!.Destroy();
        }

        if (CoreGame.inGame is { } referee)
        {
            foreach (var item in stopped.Where(item => item.Exists()))
            {
                item.Show();
            }

            referee.isGameEnd = false;
            HudButtonListener.share?.Object.Show();
        }

        Object.Destroy();
    }
}
