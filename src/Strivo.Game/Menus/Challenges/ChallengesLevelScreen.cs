/*
 * Builds the scene of the level list and wires it to a new ChallengesLevelMenu. The private
 * builders hand the menu its scene objects as they go, and the menu is attached last, when its
 * fields are filled. Cards and tiles are made in step order and their locks are added to lists in
 * that order, so a step's number less one finds its lock. Taps in both views end in the menu's
 * ClickLevelButton, which opens the one popup they share.
 */
using System.Globalization;
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using Strivo.Game.Menus.WorldMap;
using static Strivo.Art.Widgets.Kit;
using TnCType = Strivo.Game.Core.Loading.LevelsManager.TnCType;

namespace Strivo.Game.Menus.Challenges;

/// <summary>
/// The level list's template: a scrolling row of a card for each step, the popup of the tapped one, and the grid of every
/// step that is the list's second view.
/// </summary>
public static class ChallengesLevelScreen
{
    public const string Path = "Menus/TrainingLevel";
    public const string Heading = "TRAINING";
    public const string PlayLabel = "PLAY";
    public const string UnlockLabel = "UNLOCK";
    public const string ContinentsLabel = "CONTINENTS";
    public const string AllLevelsLabel = "ALL LEVELS";

    /// <summary>A card's name, which a player's script taps.</summary>
    public static string CardName(int number) => "Step " + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A tile's name in the grid of every step.</summary>
    public static string TileName(int number) => "Tile " + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Padding of 8 on both sides leaves 184 - 16 = 168 for a card's contents. In height, the
    /// picture's 112, the number's 40 and the tag's 24 with two gaps of 6 come to 188, inside the
    /// 232 - 16 = 216 that is free.
    /// </summary>
    const float CardWidth = 184;
    const float CardHeight = 232;
    const float ListWidth = 1152;

    public static SceneObject Build() => Build(new ChallengesLevelMenu());

    static SceneObject Build(ChallengesLevelMenu menu)
    {
        // The built-in sequence fixes the number of cards and tiles at build time; afterwards the
        // menu just switches their locks on and off.
        var steps = Menus.Challenges.TnCSequence.BuiltIn().levels;
        // The arguments are evaluated before With(menu) runs, so the menu joins the scene with its
        // lock list and scene fields filled. The stop cover at the end starts hidden, and
        // OnStarted shows it.
        return MenuScreen.UnderHeader("TrainingLevel", Metrics.Grid,
            Column(Metrics.Gap,
                new SceneObject("Heading").With(new UiRect(ListWidth, 56), new UiPanel(Styles.Card, Metrics.CardRadius) { Shadow = Palette.Shadow, ShadowBlur = 16 }).With(
                    SceneHeading(Heading, TypeScale.Heading, Palette.Text, out _, width: ListWidth - 64, height: 48)),
                List(menu, steps),
                Details(menu),
                Row(Metrics.Section,
                    Button("BACK", menu.backButtonClicked, Key.Escape, width: 200),
                    Button(ContinentsLabel, menu.OpenContinentMap, Key.M, width: 240),
                    Button(AllLevelsLabel, menu.ToggleLevelSelect, Key.G, width: 240))),
            AllLevels(menu, steps),
            new SceneObject("Stop scrolling").With(new UiRect { FillsView = true }, new UiButton(menu.StopScrolling)).As(out menu.stopScollerButton).Hidden())
        .With(menu);
    }

    /// <summary>
    /// Makes the scrolling row, and gives the menu its scroller and the frame that Highlight moves
    /// from card to card. The frame has no parent until the first Highlight.
    /// </summary>
    static SceneObject List(ChallengesLevelMenu menu, IReadOnlyList<Core.Loading.LevelsManager.TnC> steps)
    {
        // ToArray runs Card once for each step, in order; a lazy query read twice would add the
        // locks twice. The last argument counts the steps of this kind so far, less one: in
        // training, challenge, training, the third step gets place 1.
        var cards = steps.Select((step, i) => Card(menu, step.type, i + 1, steps.Take(i + 1).Count(other => other.type == step.type) - 1)).ToArray();
        // The height of 232 + 24 = 256 holds a card with the padding of 12 above and below it.
        var content = new SceneObject("Cards").With(new UiRect(0, CardHeight + 24, UiRect.Left, UiRect.Left),
            new UiStack(vertical: false, Metrics.Gap) { FitsContent = true, Padding = new UiEdges(12), CrossAlign = UiAlign.Center }).With(cards);
        // The scroll view needs the content when it is made, and the same content is then put
        // under the masked frame, which clips the cards that lie outside its width of 1152.
        menu.scroller = new UiScrollView(content, vertical: false);
        // With no rectangle of its own the frame covers the card it is moved into, rather than joining the card's stack.
        menu.selectedObject = new SceneObject("Selected").With(new UiPanel(new PanelLook(Color.Clear, Color.Clear, Palette.Coins), Metrics.CardRadius) { BorderWidth = 4 });
        return new SceneObject("Level list").With(new UiRect(ListWidth, CardHeight + 24), new UiMask(Metrics.CardRadius), menu.scroller).With(content);
    }

    /// <summary>A step's card: its number, its kind's colour and picture, and a lock while it is shut.</summary>
    static SceneObject Card(ChallengesLevelMenu menu, TnCType kind, int number, int place)
    {
        var accent = Accent(kind);
        // CardOf puts in the kind's picture when a card has none, which is what the null override
        // relies on.
        var picture = ChallengesLevelMenu.CardOf(kind, place).Picture!;
        // Made ahead of the card, because levelIndex keeps the label as well.
        var label = Label(number.ToString(CultureInfo.InvariantCulture), TypeScale.Number, Palette.Text, out _, width: CardWidth - 16, height: 40, translated: false);
        // The lock has to stay a direct child of the card, since the menu finds a card through its
        // lock's parent. It starts hidden until UpdateLevelStatus sets it.
        var card = new SceneObject(CardName(number)).With(new UiRect(CardWidth, CardHeight),
            new UiPanel(Styles.Card, Metrics.CardRadius) { Hovered = Styles.RowHighlighted },
            new UiStack(vertical: true, 6) { Padding = new UiEdges(8), CrossAlign = UiAlign.Center },
            new UiButton(() => menu.ClickLevelButton(number))).With(
            new SceneObject("Picture").With(new UiRect(CardWidth - 16, 112), new UiImage(picture) { CornerRadius = 12 }),
            label,
            Label(ChallengesLevelMenu.KindName(kind), TypeScale.Tag with { Size = 17 }, accent, out _, width: CardWidth - 16, height: 24),
            LockOverlay().As(out var shut).Hidden());
        // The lock lands at index number - 1 as long as cards are built in ascending order;
        // UpdateLevelStatus, CentreOnLastOpen and Highlight count on that.
        menu.levelLocks.Add(shut);
        menu.levelIndex.Add(label);
        return card;
    }

    /// <summary>The tapped step's popup, laid in the screen under the list so that the list stays in sight.</summary>
    static SceneObject Details(ChallengesLevelMenu menu) =>
        new SceneObject("Details").With(new UiRect(ListWidth, 232), new UiPanel(Styles.Card, Metrics.CardRadius) { Shadow = Palette.Shadow, ShadowBlur = 24 },
            new UiStack(vertical: false, Metrics.Section) { Padding = new UiEdges(Metrics.Section), CrossAlign = UiAlign.Center }).With(
            new SceneObject("Render").With(new UiRect(MapArt.LevelWidth * 0.9f, MapArt.LevelHeight * 0.9f), menu.levelRender = new UiImage(MapArt.World) { CornerRadius = 12 }).With(
                new SceneObject("Locked").With(new UiImage(Palette.Night.WithAlpha(0.6f)) { CornerRadius = 12 }).With(
                    new SceneObject("Icon").With(new UiRect(48, 48), new UiImage(Icon.Lock) { Tint = Palette.Text })).As(out menu.lockedImage).Hidden()),
            Column(Metrics.Grid,
                Label("", TypeScale.Tag, Palette.Coins, out menu.kindLabel, width: 520, height: 24, align: UiAlign.Start, translated: false),
                Label("", TypeScale.Heading, Palette.Text, out menu.titleLabel, width: 520, height: 48, align: UiAlign.Start, translated: false),
                Label("", TypeScale.Body, Palette.Muted, out menu.instructionLabel, width: 520, height: 72, align: UiAlign.Start, translated: false)),
            Column(Metrics.Grid,
                PrimaryButton(PlayLabel, menu.StartChallenge, Key.Enter, width: 200).As(out menu.playButton),
                Row(Metrics.Grid, Image(Icon.Energy, 20, 20, Palette.Energy),
                    Label("1 ENERGY", TypeScale.Tag, Palette.Energy, out _, width: 120, height: 24, align: UiAlign.Start)).As(out menu.energyCost),
                Button(UnlockLabel, menu.UnlockNextLevel, Key.U, width: 200).As(out menu.lockButton).Hidden()))
        .As(out menu.DialogPopup);

    /// <summary>The list's second view: every step in a grid, the last open one marked; a tile opens the popup of its step.</summary>
    static SceneObject AllLevels(ChallengesLevelMenu menu, IReadOnlyList<Core.Loading.LevelsManager.TnC> steps)
    {
        // Tile fills this component's lists of locks and marks, so the tiles are made before it is
        // attached below.
        var select = new LevelSelect();
        var tiles = steps.Select((step, i) => Tile(menu, select, step.type, i + 1)).ToArray();
        // Starts hidden. The ALL LEVELS button, the panel's close button and a tapped tile flip it
        // through the same ToggleLevelSelect.
        return Overlay("Level select",
            Panel(896,
                Title("ALL LEVELS").With(CloseButton(menu.ToggleLevelSelect)),
                Row(Grid(8, new Vector2(88, 88), Metrics.Grid, tiles)),
                Row(PrimaryButton("CAREER", select.OpenCareer, width: 240).As(out select.careerBtn))))
        .With(select).As(out menu.levelSelect).Hidden();
    }

    /// <summary>
    /// Makes a step's tile and files its lock and mark with the LevelSelect. The lock starts shown
    /// and the mark hidden, unlike a list card, whose lock starts hidden.
    /// </summary>
    static SceneObject Tile(ChallengesLevelMenu menu, LevelSelect select, TnCType kind, int number)
    {
        var accent = Accent(kind);
        var tile = new SceneObject(TileName(number)).With(new UiRect(88, 88),
            new UiPanel(new PanelLook(accent.Darker(0.35f), accent.Darker(0.6f), accent), 16) { BorderWidth = 2, Hovered = new PanelLook(accent.Darker(0.2f), accent.Darker(0.5f), Color.White) },
            new UiButton(() =>
            {
                // A tile can be tapped while the grid is open, so the toggle closes it. The tap
                // then takes the same path as a card's, and a shut step still brings up its popup,
                // where it may be unlocked.
                menu.ToggleLevelSelect();
                menu.ClickLevelButton(number);
            })).With(
            Label(number.ToString(CultureInfo.InvariantCulture), TypeScale.Number, Palette.Text, out _, width: 80, height: 48, translated: false),
            new SceneObject("Lock").With(UiRect.Stretch(new UiEdges(0)), new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.55f), Palette.Night.WithAlpha(0.65f), Palette.Line), 16)).With(
                new SceneObject("Icon").With(new UiRect(22, 22, UiRect.TopRight), new UiImage(Icon.Lock) { Tint = Palette.Muted }).At(-8, 8)).As(out var shut),
            new SceneObject("Mark").With(UiRect.Stretch(new UiEdges(-4)), new UiPanel(new PanelLook(Color.Clear, Color.Clear, Palette.Coins), 20) { BorderWidth = 4 }).As(out var mark).Hidden());
        // The lock and the mark stretch over the tile; if they took input, they would catch the
        // tap meant for the tile's button.
        shut.Require<UiRect>().TakesInput = false;
        mark.Require<UiRect>().TakesInput = false;
        // Tiles are made in step order, so entry number - 1 of both lists belongs to this tile.
        select.levelLocks.Add(shut);
        select.levelSelections.Add(mark);
        return tile;
    }

    /// <summary>
    /// Cards and tiles take their colour from here, so a kind looks the same in both views; a kind
    /// without an arm gets the energy colour.
    /// </summary>
    static Color Accent(TnCType kind) => kind switch
    {
        TnCType.Training => Palette.Go,
        TnCType.Challenge => Palette.Coins,
        _ => Palette.Energy,
    };
}
