using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.Winner;

/// <summary>
/// The champion's celebration, a screen over the game scene: the trophy, the title and the way home. The competition
/// that was won adds its own final dialog on top when it has one.
/// </summary>
public static class VictoryScene
{
    public const string Path = "Menus/VictoryScene";

    public const string Title = "CHAMPIONS";
    public const string Line = "The trophy is yours!";
    public const string HomeLabel = "HOME";

    public static SceneObject Build() => Build(new PlayerCelebrationMenuListener());

    static SceneObject Build(PlayerCelebrationMenuListener menu) =>
        Screen("Victory Scene", Layers.Screen,
                new SceneObject("Shade").With(new UiRect { FillsView = true }, new UiImage(Palette.Night.WithAlpha(0.6f))),
                Column(Metrics.Section,
                    Row(Emblem(Icon.Trophy, Palette.Coins, size: 176)),
                    SceneHeading(Title, TypeScale.Display, Palette.Coins, out _, width: 720, height: 96),
                    SceneHeading(Line, TypeScale.Title, Palette.Text, out _, width: 720, height: 36),
                    Row(PrimaryButton(HomeLabel, menu.backButtonClicked, Key.Escape, width: 260))))
            .With(menu);
}
