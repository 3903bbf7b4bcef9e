using Strivo.Art.Theme;
using Strivo.Game.Match.Goals;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Match.Entrance;

/// <summary>
/// The entrance overlay's template: the two teams across the top, the footballer whom the camera follows in the bottom
/// left corner, the simulated win in the top right corner and, once offered, the skip in the bottom right corner.
/// </summary>
public static class EntranceMatchDetailsMenu
{
    public const string Path = "Menus/EntranceMatchDetailsMenu";

    public const string SkipText = "CLICK TO SKIP";
    public const string SimulateText = "SIMULATE WIN";

    const float FlagHeight = 48;

    public static SceneObject Build() => Build(new EntranceMatchDetailsManager());

    static SceneObject Build(EntranceMatchDetailsManager menu) =>
        Screen("EntranceMatchDetailsMenu", Layers.Header,
            Pinned.To(Panel(640,
                Row(Metrics.Gap,
                    Flag("", FlagHeight, out menu.image_Team1Flag),
                    Label("", TypeScale.Title, Palette.Text, out menu.text_Team1Name, width: 150, height: 48, translated: false),
                    Label("VS", TypeScale.Heading, Palette.Coins, out _, width: 64, height: 56),
                    Label("", TypeScale.Title, Palette.Text, out menu.text_Team2Name, width: 150, height: 48, translated: false),
                    Flag("", FlagHeight, out menu.image_Team2Flag)))
                .Named("Teams").As(out menu.obj_TeamsMenu), UiRect.Top, new Vector2(0, Metrics.Margin)),
            Pinned.To(Panel(440,
                Row(Metrics.Gap,
                    Flag("", 40, out menu.image_PlayerTeamFlag),
                    Column(4,
                        Label("", TypeScale.Title, Palette.Text, out menu.text_PlayerName, width: 300, height: 36, align: UiAlign.Start, translated: false),
                        Label("", TypeScale.Tag, Palette.Muted, out menu.text_PlayerTeamName, width: 300, height: 20, align: UiAlign.Start,
                            translated: false))))
                .Named("Player").As(out menu.obj_PlayerDetails), UiRect.BottomLeft, new Vector2(Metrics.Margin, -Metrics.Margin)),
            Pinned.To(Column(4, Button(SimulateText, menu.SimulateMatchClicked, width: 216), Caption("Watch a video", height: 20))
                .Named("Simulate").As(out menu.SamiluateMatchBtn), UiRect.TopRight, new Vector2(-Metrics.Margin, Metrics.Margin)),
            Pinned.To(Button(SkipText, menu.TapToSkip, Key.Enter, width: 272).Named("Click to skip").As(out menu.btn_Taptoskip),
                UiRect.BottomRight, new Vector2(-Metrics.Margin, -Metrics.Margin)))
        .With(menu);
}
