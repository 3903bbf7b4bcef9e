/*
 * Builds the gym screen's object tree and wires it to one UiPlayerGymMenuScript, which holds the
 * behaviour. The public Build creates that script first; the helpers then pass its methods to the
 * buttons as handlers and fill its fields through out arguments while the tree is assembled. The
 * script is attached last, so its fields are set by the time it starts and writes the team name,
 * values and prices into labels created empty here.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Gym;

/// <summary>The gym's template: the national teams' flags on the left, the team's three trained values on the right, and the way back.</summary>
public static class PlayerGymMenu
{
    public const string UpgradeLabel = "TRAIN";

    const float FlagsWidth = 560;
    const float TrainingWidth = 568;
    const int FlagsPerRow = 4;
    /// <summary>
    /// Four tiles take 448 plus the gaps between them, which has to fit in FlagsWidth less a margin
    /// on both sides, the width Flags gives the list.
    /// </summary>
    const float FlagTileWidth = 112;
    const float FlagTileHeight = 88;

    public static SceneObject Build() => Build(new UiPlayerGymMenuScript());

    static SceneObject Build(UiPlayerGymMenuScript menu) =>
        MenuScreen.UnderHeader("PlayerGymMenu", Metrics.Gap,
            Column(Metrics.Gap,
                Row(Metrics.Section,
                    Panel(FlagsWidth,
                        Label("NATIONAL TEAM", TypeScale.Title, Palette.Text, out _, height: 36, align: UiAlign.Start),
                        Flags(menu)),
                    Panel(TrainingWidth,
                        Label("TEAM TRAINING", TypeScale.Title, Palette.Text, out _, height: 36, align: UiAlign.Start),
                        Label("", TypeScale.Heading, Palette.Coins, out menu.teamLabel, height: 52, translated: false),
                        Value("SPEED", Palette.Energy, menu.increaseStaminaButton, out menu.Speed, out menu.player_current_staminaValue,
                            out menu.buyStaminaLabel, out menu.addSpeed),
                        Value("ATTACK", Palette.Danger, menu.increaseStrengthButton, out menu.Attack, out menu.player_current_strengthValue,
                            out menu.buyStrengthLabel, out menu.addAttack),
                        Value("KICK", Palette.Go, menu.increaseKickButton, out menu.Power, out menu.player_current_kickValue,
                            out menu.buyKickLabel, out menu.addPower))),
                Row(Button("BACK", menu.BackButtonClicked, Key.Escape, width: 200))))
        .With(menu);

    /// <summary>Every national team's flag, four to a row, in a list that scrolls.</summary>
    static SceneObject Flags(UiPlayerGymMenuScript menu)
    {
        // The array matters: the tiles are read twice, for the script's list and for the rows. A
        // lazy sequence would build them twice, and the script would mark flags that are not on
        // screen.
        var tiles = ControllerScript.getArrayOfTopInternationalTeams.Select(team => FlagTile(menu, team)).ToArray();
        menu.countryFlag.AddRange(tiles);
        // Without a rectangle of its own it covers the tile it is laid on, outside the tile's stack.
        menu.Current = new SceneObject("Current").With(
            new UiPanel(new PanelLook(Color.Clear, Color.Clear, Palette.Go), Metrics.ControlRadius + 3) { BorderWidth = 3 });
        // Chunk leaves a shorter last row when the count is no multiple of four: 10 teams give
        // rows of 4, 4 and 2.
        var content = Column(Metrics.Grid, [.. tiles.Chunk(FlagsPerRow).Select(row => Row(Metrics.Grid, row))]);
        // Pivot and anchors both sit at the top, so the list hangs from the upper edge of its
        // viewport and further rows extend downwards.
        content.Get<UiRect>()!.Pivot = UiRect.Top;
        content.Get<UiRect>()!.AnchorMin = content.Get<UiRect>()!.AnchorMax = UiRect.Top;
        // Four rows and the top of the fifth, which fades, so that the list shows at a glance that it goes on.
        var height = 4 * (FlagTileHeight + Metrics.Grid) + 40;
        return ScrollingList(new SceneObject("Teams").With(new UiRect(FlagsWidth - 2 * Metrics.Margin, height), new UiMask(Metrics.ControlRadius),
            new UiScrollView(content, vertical: true)).With(content));
    }

    /// <summary>
    /// The object takes the team's exact name because the script finds the tile to mark by
    /// comparing names; upper case is for the label alone.
    /// </summary>
    static SceneObject FlagTile(UiPlayerGymMenuScript menu, string team) =>
        new SceneObject(team).With(new UiRect(FlagTileWidth, FlagTileHeight), new UiPanel(Styles.Row, Metrics.ControlRadius) { Hovered = Styles.RowHighlighted },
            new UiButton(() => menu.SelectCountry(team)), new UiStack(vertical: true, 4) { Padding = new UiEdges(6), CrossAlign = UiAlign.Center }).With(
            Flag(team, 40, out _),
            Label(team.ToUpperInvariant(), TypeScale.Tag with { Size = 14 }, Palette.Text, out _, width: FlagTileWidth - 8, height: 24, translated: false));

    /// <summary>
    /// The button handed back is the group of train button and price, so the script hides both at
    /// once when the value reaches 90. The bar and labels start empty until Starter fills them.
    /// </summary>
    static SceneObject Value(string name, Color accent, Action upgrade, out UiImage bar, out UiText value, out UiText price, out SceneObject button)
    {
        var row = Row(Metrics.Gap,
            Label(name, TypeScale.Tag with { Size = 18 }, Palette.Muted, out _, width: 88, height: 32, align: UiAlign.Start),
            ProgressBar(0, accent, out bar, width: 176, height: 16),
            Label("", TypeScale.Number, Palette.Text, out value, width: 64, height: 32, translated: false),
            Row(Metrics.Grid,
                Button(UpgradeLabel, upgrade, width: 104).Named(name + " " + UpgradeLabel),
                new SceneObject("Price").With(new UiRect(72, 36), new UiPanel(Styles.Inset, 18),
                    new UiStack(vertical: false, 4) { Padding = new UiEdges(6, 0), CrossAlign = UiAlign.Center }).With(
                    Image(Icon.Coin, 20, 20, Palette.Coins),
                    Label("", TypeScale.Number with { Size = 18 }, Palette.Coins, out price, width: 40, height: 32, align: UiAlign.Start, translated: false)))
            .Named(name + " upgrade").As(out button));
        return row.Named(name);
    }
}
