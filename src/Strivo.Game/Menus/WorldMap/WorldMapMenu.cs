/*
 * Builds the world map screen as one tree of scene objects and wires it to a single
 * UiWorldMapMenuListener. Build makes the listener, and the helpers fill its fields while the tree
 * grows, through out parameters, plain assignments and list additions. Control then flows back
 * through callbacks: tabs, pins and the popup's buttons each call a method on that listener. The
 * listener is attached to the root last, when the pieces it works on are in place.
 */
using System.Globalization;
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.WorldMap;

/// <summary>
/// The world map's template: a tab for each continent, the map in a window that pans both ways with a pin for each level,
/// and the level's popup with its picture, task and play button.
/// </summary>
public static class WorldMapMenu
{
    /// <summary>
    /// The path names ChallengesMenu, not the class, so a search for the class name won't turn up
    /// this string.
    /// </summary>
    public const string Path = "Menus/ChallengesMenu";
    public const string Heading = "WORLD MAP";
    public const string PlayLabel = "PLAY";

    /// <summary>The pin's name, which a player's script taps.</summary>
    public static string PinName(int level) => "Level " + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The heading card takes this width too, which keeps its edges in line with the map window
    /// below.
    /// </summary>
    const float ViewWidth = 1152;
    const float ViewHeight = 408;

    /// <summary>The map at its shown size: wider and taller than the window, so that it pans both ways.</summary>
    const float MapWidth = 1640;
    /// <summary>
    /// Half of 1640 is 820. Against the 1152 by 408 window that leaves 488 units to pan sideways
    /// and 412 up and down.
    /// </summary>
    const float MapHeight = MapWidth / 2;

    const float PinSize = 56;

    /// <summary>
    /// A fresh listener for each call, so two built screens share no pins, labels or popup.
    /// </summary>
    public static SceneObject Build() => Build(new UiWorldMapMenuListener());

    /// <summary>
    /// Tabs come from the distinct continents of the level table, so a new continent there gains a
    /// tab without a change here.
    /// </summary>
    static SceneObject Build(UiWorldMapMenuListener menu) =>
        MenuScreen.UnderHeader("WorldMapMenu", Metrics.Grid,
            Column(Metrics.Gap,
                new SceneObject("Heading").With(new UiRect(ViewWidth, 64), new UiPanel(Styles.Card, Metrics.CardRadius) { Shadow = Palette.Shadow, ShadowBlur = 16 },
                    new UiStack(vertical: false, Metrics.Section) { Padding = new UiEdges(Metrics.Section, 0), CrossAlign = UiAlign.Center }).With(
                    SceneHeading(Heading, TypeScale.Heading, Palette.Text, out _, width: 240, height: 48),
                    Label("", TypeScale.Body, Palette.Coins, out menu.instructionLabel, width: 840, height: 48, align: UiAlign.Start, translated: false)),
                Row(Metrics.Grid, [.. MapArt.ContinentOfLevel.Distinct().Select(continent => Button(continent, () => menu.SelectContinent(continent), width: 200))]),
                Map(menu),
                Row(Metrics.Section, Button("BACK", menu.backButtonClicked, Key.Escape, width: 200))),
            Popup(menu))
        .With(menu);

    /// <summary>
    /// The world picture is the scrolled content, and the ring and pins are its children, so they
    /// move with it as it pans. The ring is 76 units across against a pin's 56, which leaves 10
    /// showing on each side.
    /// </summary>
    static SceneObject Map(UiWorldMapMenuListener menu)
    {
        var content = new SceneObject("World").With(new UiRect(MapWidth, MapHeight, UiRect.TopLeft, UiRect.TopLeft), new UiImage(MapArt.World));
        content.With(new SceneObject("Selected").With(new UiRect(PinSize + 20, PinSize + 20, UiRect.TopLeft, UiRect.Center),
            new UiPanel(new PanelLook(Color.Clear, Color.Clear, Palette.Coins), (PinSize + 20) / 2) { BorderWidth = 5 })
            .As(out menu.selectedChallenge));
        // Levels count from 1 and Pin appends to the listener's lists, so level n lands at index n
        // - 1. MapArt.Pins needs a point for each level in MapLevels.All, or PinPoint fails on its
        // index.
        for (var n = 1; n <= MapLevels.All.Count; n++)
        {
            content.With(Pin(menu, n));
        }

        // The ring lies over the same spot as the chosen pin, so it must leave taps to the pin's
        // button.
        menu.selectedChallenge.Require<UiRect>().TakesInput = false;
        var scroller = new UiScrollView(content, vertical: true) { Horizontal = true };
        menu.scroller = scroller;
        return new SceneObject("Map view").With(new UiRect(ViewWidth, ViewHeight), new UiMask(Metrics.CardRadius), scroller,
            new UiPanel(new PanelLook(Color.Clear, Color.Clear, Palette.Line), Metrics.CardRadius) { Shadow = Palette.Shadow, ShadowBlur = 24 }).With(content);
    }

    /// <summary>A level's pin: its number on a disc, green once won, gold for the newest, dimmed under a lock while shut.</summary>
    /// <summary>Where a level's pin stands on the map's content, in its units.</summary>
    public static Vector2 PinPoint(int level) => MapArt.Pins[level - 1] * new Vector2(MapWidth, MapHeight);

    /// <summary>
    /// Makes one pin and enters it in the listener's lists. The corner radius is half the pin's
    /// size, which turns the square panel into a disc.
    /// </summary>
    static SceneObject Pin(UiWorldMapMenuListener menu, int level)
    {
        // The table holds fractions of the map, not units: a point of (0.5, 0.25) comes out at
        // (820, 205). Resizing the map therefore moves the pins with it.
        var centre = PinPoint(level);
        var pin = new SceneObject(PinName(level)).With(new UiRect(PinSize, PinSize, UiRect.TopLeft, UiRect.Center),
            new UiPanel(new PanelLook(Palette.Go.Lighter(0.15f), Palette.Go.Darker(0.3f), Color.White), PinSize / 2)
            { BorderWidth = 3, Shadow = Palette.Shadow, ShadowBlur = 12, ShadowOffset = new Vector2(0, 4), Hovered = new PanelLook(Palette.Go.Lighter(0.3f), Palette.Go, Color.White) },
            new UiButton(() => menu.SelectCountry(level))).At(centre.X, centre.Y).With(
            Label(level.ToString(CultureInfo.InvariantCulture), TypeScale.Number, Palette.Night, out _, width: PinSize, height: PinSize, translated: false),
            new SceneObject("Lock").With(UiRect.Stretch(new UiEdges(0)), new UiPanel(new PanelLook(Palette.Panel, Palette.Night, Palette.Line.Lighter(0.3f)), PinSize / 2) { BorderWidth = 3 }).With(
                new SceneObject("Icon").With(new UiRect(24, 24), new UiImage(Icon.Lock) { Tint = Palette.Muted })).As(out var shut));
        // The lock covers the whole pin, so without this it would take the tap. SelectCountry can
        // thus be called while a level's lock is showing.
        shut.Require<UiRect>().TakesInput = false;
        // Both lists grow together, one entry a pin, so one index finds a pin and its lock. Keep
        // the two additions paired.
        menu.pins.Add(pin);
        menu.teamLocks.Add(shut);
        return pin;
    }

    /// <summary>
    /// One popup serves every level: it is built once, hidden, with empty texts and the world
    /// picture standing in until a level's own details are put into the kept fields.
    /// </summary>
    static SceneObject Popup(UiWorldMapMenuListener menu) =>
        Overlay("Level popup",
            Panel(Metrics.DialogWidth,
                Title("", out menu.popupTitle).With(CloseButton(menu.closePopup)),
                Row(Metrics.Gap,
                    new SceneObject("Picture").With(new UiRect(MapArt.LevelWidth * 0.8f, MapArt.LevelHeight * 0.8f), menu.popupPicture = new UiImage(MapArt.World) { CornerRadius = 12 }),
                    Label("", TypeScale.Body, Palette.Text, out menu.popupText, width: 300, height: 160, align: UiAlign.Start, translated: false).Named("Task")),
                Row(PrimaryButton(PlayLabel, menu.matchStart, Key.Enter, width: 280).As(out menu.playButton))))
        .As(out menu.DialogPopup).Hidden();
}
