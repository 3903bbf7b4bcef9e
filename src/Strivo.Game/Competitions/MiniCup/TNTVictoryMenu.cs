/*
 * Builds the mini cup's victory screen around one TNTVictorymenuListener, leaving flag and name
 * empty until its OnStarted fills them from the static Champion, which TNTMenuManger.Next sets
 * before it opens this screen.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.MiniCup;

/// <summary>The victory screen's template: the trophy over the top team's flag and name, and the three ways on.</summary>
public static class TNTVictoryMenu
{
    public const string Heading = "MINI CUP WINNER";
    /// <summary>
    /// The click reaches the world cup's menu directly only with a European team already selected;
    /// otherwise PlayWorldCup opens the country selection first.
    /// </summary>
    public const string WorldCupLabel = "PLAY WORLD CUP";
    public const string LaterLabel = "LATER";
    public const string ContinueLabel = "CONTINUE";

    public static SceneObject Build() => Build(new TNTVictorymenuListener());

    /// <summary>
    /// Enter belongs to CONTINUE and Escape to LATER, while the primary button is given no key, so
    /// pressing Enter here does not start the world cup.
    /// </summary>
    static SceneObject Build(TNTVictorymenuListener menu) =>
        Screen("TNTVictoryMenu", Layers.Screen,
                Backdrop(),
                new SceneObject("Shade").With(new UiRect { FillsView = true }, new UiImage(Palette.Night.WithAlpha(0.45f))),
                Column(Metrics.Section,
                    Row(Emblem(Icon.Trophy, Palette.Coins, size: 160)),
                    SceneHeading(Heading, TypeScale.Title, Palette.Muted, out _, width: 720, height: 40),
                    Row(Flag("", 120, out menu.flag)),
                    SceneHeading("", TypeScale.Display, Palette.Coins, out menu.TeamsName, width: 720, height: 88, translated: false),
                    Row(Metrics.Section,
                        Button(TNTVictoryMenu.LaterLabel, menu.LaterClicked, Key.Escape, width: 220),
                        PrimaryButton(WorldCupLabel, menu.PlayWorldCup, key: null, width: 320),
                        Button(ContinueLabel, menu.HideVicotryMenu, Key.Enter, width: 240))))
            .With(menu);
}
