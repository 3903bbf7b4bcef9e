using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Presentation.Goals;

namespace Strivo.Game.Presentation.Entrance;

/// <summary>
/// The entrance overlay's template: the two teams across the top, then in their place the footballer whom the camera
/// follows, the simulated win in the top right corner beside the pause button and, once offered, the skip in the bottom
/// right corner. The walk-out's team card holds the left side below the top row, and the boosts the right.
/// </summary>
public static class EntranceMatchDetailsMenu
{
    public const string Path = "Menus/EntranceMatchDetailsMenu";

    public const string SkipText = "CLICK TO SKIP";
    public const string SimulateText = "SIMULATE WIN";

    const float FlagHeight = 40;

    public static SceneObject Build() => Build(new EntranceMatchDetailsManager());

    static SceneObject Build(EntranceMatchDetailsManager menu) =>
        Screen("EntranceMatchDetailsMenu", Layers.Header,
            Pinned.To(Panel(TeamsWidth,
                Row(Metrics.Gap,
                    Flag("", FlagHeight, out menu.image_Team1Flag),
                    Label("", TypeScale.Title, Palette.Text, out menu.text_Team1Name, width: NameWidth, height: 48, translated: false),
                    Label("VS", TypeScale.Heading, Palette.Coins, out _, width: 56, height: 56),
                    Label("", TypeScale.Title, Palette.Text, out menu.text_Team2Name, width: NameWidth, height: 48, translated: false),
                    Flag("", FlagHeight, out menu.image_Team2Flag)))
                .Named("Teams").As(out menu.obj_TeamsMenu), UiRect.Top, new Vector2(0, Metrics.Margin)),

            // The footballer's card takes the teams' place once they have gone, clear of the team card and the boosts below.
            Pinned.To(Panel(PlayerWidth,
                Row(Metrics.Gap,
                    Flag("", 40, out menu.image_PlayerTeamFlag),
                    Column(4,
                        Label("", TypeScale.Title, Palette.Text, out menu.text_PlayerName, width: PlayerWidth - 140, height: 36, align: UiAlign.Start, translated: false),
                        Label("", TypeScale.Tag, Palette.Muted, out menu.text_PlayerTeamName, width: PlayerWidth - 140, height: 20, align: UiAlign.Start,
                            translated: false))))
                .Named("Player").As(out menu.obj_PlayerDetails), UiRect.Top, new Vector2(0, Metrics.Margin)),

            // Left of the HUD's pause button, which stays in the corner.
            Pinned.To(Column(4, Button(SimulateText, menu.SimulateMatchClicked, width: 200), Caption("Watch a video", height: 20))
                .Named("Simulate").As(out menu.SamiluateMatchBtn), UiRect.TopRight, new Vector2(-Metrics.Margin - PauseRoom, Metrics.Margin)),
            Pinned.To(Button(SkipText, menu.TapToSkip, Key.Enter, width: 272).Named("Click to skip").As(out menu.btn_Taptoskip),
                UiRect.BottomRight, new Vector2(-Metrics.Margin, -Metrics.Margin)))
        .With(menu);

    const float TeamsWidth = 584;
    const float NameWidth = 140;
    const float PlayerWidth = 440;

    /// <summary>The pause button's width and a gap.</summary>
    const float PauseRoom = 56 + Metrics.Gap;
}
