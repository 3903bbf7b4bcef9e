/*
 * Builds the gallery's demonstration sheets of the interface kit from fixed sample data. Build,
 * Competitions and Gauges each return a list of one sheet, on which Place puts widgets at fixed
 * coordinates. A widget that needs data comes in two parts: the scene object that goes on the
 * sheet, and an out value through which the sample state is set before the sheet is put together.
 * The private helpers make the pieces that recur or need adjusting.
 */
using Strivo.Art.Flags;
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using static Strivo.Art.Sheets.WidgetStates;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Gallery.SheetLayout;

namespace Strivo.Game.Gallery;

/// <summary>Every widget of the interface kit in each of its states, so that the family is judged at once.</summary>
static class WidgetsSheet
{
    /// <summary>
    /// Shared by the button rows and the table under them, which spans four such widths and three
    /// gaps: 672 plus 3 × Metrics.Gap.
    /// </summary>
    const float StateWidth = 168;
    const float Right = 752;
    /// <summary>
    /// Right and RightWidth add up to 1216, the right edge from which BracketWidth and WrapWidth
    /// are also worked out, so moving that edge touches them all.
    /// </summary>
    const float RightWidth = 464;
    const float CardWidth = (RightWidth - Metrics.Gap) / 2;
    const float CompetitionWidth = 480;
    const float BracketLeft = CompetitionWidth + 40;
    const float BracketWidth = 1216 - BracketLeft;
    const float DialWidth = 300;
    /// <summary>
    /// Two dials side by side with a gap, then 56 units clear; WrapWidth is what remains, 560 less
    /// the gap.
    /// </summary>
    const float GaugesRight = DialWidth * 2 + Metrics.Gap + 56;
    const float WrapWidth = 1216 - GaugesRight;

    /// <summary>
    /// Both team names need a flag: the ! lets a missing one through, and Framed would then throw
    /// on reading its name.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Sheet("Widgets", "The interface kit: buttons normal, hovered, pressed and disabled, and every other widget",
            Place(0, 0, Heading("BUTTONS")),
            Place(0, 28, States(label => PrimaryButton(label, Nothing, width: StateWidth))),
            Place(0, 92, States(label => Button(label, Nothing, width: StateWidth))),
            Place(0, 156, States(label => DangerButton(label, Nothing, width: StateWidth))),
            Place(0, 228, Row(
                IconButton(Icon.Settings, Nothing),
                IconButton(Icon.Pause, Nothing, Key.P),
                IconButton(Icon.Video, Nothing, style: Styles.Gold),
                CloseButton(Nothing),
                KeyCap(Key.Escape, Palette.Text, Palette.Night),
                KeyCap(Key.Enter, Palette.Text, Palette.Night),
                Gap(),
                Toggle(true, _ => { }),
                Toggle(false, _ => { }))),
            Place(0, 300, Row(Metrics.Section, Tabs(1, _ => { }, "TEAMS", "KITS", "BALLS"), PriceTag(1250), PriceTag(3, video: true))),
            Place(0, 368, Row(Metrics.Section,
                Slider(0, 10, 6, _ => { }, width: 320),
                Column(Metrics.Grid, ProgressBar(0.65f, Palette.Energy, out _, width: 320, height: 12), ProgressBar(0.3f, Palette.Go, out _, width: 320, height: 8)))),
            Place(0, 416, new SceneObject("Table").With(new UiRect(StateWidth * 4 + Metrics.Gap * 3, 0), new UiStack(vertical: true, 4) { FitsContent = true }).With(
                TableRow("TEAM", "P", "W", "PTS"),
                TableRow(true, "England", "3", "3", "9"),
                TableRow("Brazil", "3", "2", "6"))),
            Place(Right, 0, Panel(RightWidth,
                Title("DIALOG").With(CloseButton(Nothing)),
                Body("A panel with a heading, its text and one main action.", height: 56),
                Row(Button("LATER", Nothing, width: 184), PrimaryButton("PLAY", Nothing, Key.Enter, width: 184)))),
            Place(Right, 296, Row(
                Card("QUICK MATCH", Framed(TeamFlags.For("Brazil")!), Nothing, "Any two teams", width: CardWidth, height: 192).With(Badge("NEW", Palette.Go)),
                Card("WORLD CUP", Framed(TeamFlags.For("Argentina")!), Nothing, "Cups of 32 nations", width: CardWidth, height: 192)
                    .With(LockOverlay("Win 12 levels to open")))),
            AtRightFoot(Toast("Kit saved", Icon.Check, seconds: 60))),
    ];

    /// <summary>The widgets of the competitions: a group's table, a knock-out bracket part played, and a ladder climbed halfway.</summary>
    public static IEnumerable<SceneObject> Competitions()
    {
        var group = GroupTable(4, out var table, width: CompetitionWidth);
        table.UserTeam = "England";
        // The points are given, not worked out here, so they must agree with the results:
        // England's one win and one draw make 3 + 1 = 4.
        table.Show([new("Brazil", 2, 2, 0, 0, 6), new("England", 2, 1, 1, 0, 4), new("Croatia", 2, 0, 1, 1, 1), new("Japan", 2, 0, 0, 2, 0)]);

        var draw = Bracket(out var bracket, width: BracketWidth);
        bracket.UserTeam = "England";
        // Neighbours meet in pairs, so slots 2i and 2i + 1 lead to slot i of the next round:
        // France and Germany, in 2 and 3, send France to slot 1.
        string[] quarters = ["England", "Mexico", "France", "Germany", "Argentina", "Portugal", "Netherland", "Italy"];
        for (var i = 0; i < quarters.Length; i++)
        {
            bracket.Fill(0, i, quarters[i]);
        }

        string[] semis = ["England", "France", "Argentina", "Netherland"];
        for (var i = 0; i < semis.Length; i++)
        {
            bracket.Fill(1, i, semis[i]);
        }

        // Slot 1 of the final is left unfilled, so that the sheet also shows an open place.
        bracket.Fill(2, 0, "England");

        var climb = Ladder(4, out var ladder, width: CompetitionWidth);
        // Titles and teams are read with one index, so they need equal lengths, and as many
        // entries as the ladder has rungs.
        string[] titles = ["QUALIFYING", "FIRST ROUND", "SEMI FINAL", "FINAL"];
        string[] teams = ["Canada", "Denmark", "Belgium", "Spain"];
        for (var i = 0; i < titles.Length; i++)
        {
            // The texts run 64%, 74%, 84% and 94% for i from 0 to 3.
            ladder.Show(i, titles[i], teams[i], $"{60 + i * 10 + 4}%");
        }

        ladder.Place = 2;
        return
        [
            Sheet("Widgets: competitions", "A group table with the user's row marked, a knock-out bracket filling up, and a ladder with the user's place",
                Place(0, 0, Heading("GROUP TABLE")),
                Place(0, 28, group),
                Place(0, 280, Heading("LADDER")),
                Place(0, 308, climb),
                Place(BracketLeft, 0, Heading("KNOCK-OUT BRACKET")),
                Place(BracketLeft, 28, draw)),
        ];
    }

    /// <summary>The widgets of the timed modes, and the layouts that lay out lists of things.</summary>
    public static IEnumerable<SceneObject> Gauges()
    {
        // Each zone starts where the one before it ends, so no value from 0 to 200 is left without
        // a colour.
        DialZone[] zones =
        [
            new(0, 36, Palette.Danger), new(36, 52.8f, Palette.Coins), new(52.8f, 132.2f, Palette.Go), new(132.2f, 150, Palette.Coins),
            new(150, 200.01f, Palette.Danger),
        ];
        // Swinging is turned off so that the needle rests on the value set: 96 lies in the Go
        // zone, 52.8 to 132.2, and the other dial's 176 in the last Danger zone.
        var inZone = Dial(zones, out var good, width: DialWidth);
        (good.Swinging, good.Value) = (false, 96);
        var outside = Dial(zones, out var bad, width: DialWidth);
        (bad.Swinging, bad.Value) = (false, 176);

        // ToArray makes the eight pictures once, so the sequence and the row of small images share
        // them. Eight steps of 45 degrees close the circle: after 315 comes 0 again.
        var frames = Enumerable.Range(0, 8).Select(static i => new Picture($"Ball turn {i}", 96, 96, canvas =>
        {
            // The turn comes first, since it acts only on what is drawn after it; 48, 48 is the
            // centre of the canvas and of the icon's square, so the ball spins in place.
            canvas.RotateDegrees(i * 45, 48, 48);
            Icon.Ball.Draw(canvas, SkiaSharp.SKRect.Create(8, 8, 80, 80));
        })).ToArray();

        // Eight tiles in five columns leave a second row of three, and the twelve chips add up to
        // 1253 units, more than twice WrapWidth, so they must break into several lines.
        return
        [
            Sheet("Widgets: gauges and layouts", "A dial with its needle in and out of the green, countdowns, an image sequence, and grid and wrap layouts",
                Place(0, 0, Heading("DIAL")),
                Place(0, 28, Row(inZone, outside)),
                Place(0, 260, Heading("COUNTDOWN")),
                Place(0, 288, Row(Metrics.Section, Countdown(10, out _), Countdown(45, out _, size: 96), Countdown(90, out _, size: 96))),
                Place(GaugesRight, 0, Heading("IMAGE SEQUENCE")),
                Place(GaugesRight, 28, Row(ImageSequence(frames, 8, out _, 96, 96),
                    Row(Metrics.Grid, [.. frames.Select(static frame => Image(frame, 48, 48, Palette.Muted))]))),
                Place(GaugesRight, 152, Heading("GRID")),
                Place(GaugesRight, 180, Grid(5, new Vector2(96, 64), Metrics.Grid, [.. Enumerable.Range(1, 8).Select(Tile)])),
                Place(GaugesRight, 340, Heading("WRAP")),
                Place(GaugesRight, 368, Wrap(WrapWidth, Metrics.Grid,
                    [.. new[] { "Shoot", "Pass", "Sprint", "Dribble", "Free kick", "Penalty", "Keeper", "Header", "Volley", "Juggling", "Corner", "Long ball" }
                        .Select(Chip)]))),
        ];
    }

    static void Nothing() { }

    static SceneObject Heading(string text) =>
        Label(text, TypeScale.Caption, Palette.Muted, out _, width: 720, height: 20, align: UiAlign.Start, translated: false);

    /// <summary>One button in each of its four states, shown by their looks, as the pointer would make them.</summary>
    static SceneObject States(Func<string, SceneObject> button) =>
        Row(
            button("NORMAL"),
            Showing(button("HOVERED"), ControlState.Hovered),
            Showing(button("PRESSED"), ControlState.Pressed),
            Disabled(button("DISABLED")));

    /// <summary>A toast sits at the foot of the view; here it keeps to the right column, clear of the rest.</summary>
    static SceneObject AtRightFoot(SceneObject toast)
    {
        var pill = toast.FindChild("Pill")!.Require<UiRect>();
        // Anchors and pivot share one corner, so the offset below runs from corner to corner, and
        // minus the margin on both axes brings the pill inwards.
        pill.AnchorMin = pill.AnchorMax = pill.Pivot = UiRect.BottomRight;
        pill.Size = pill.Size with { X = RightWidth };
        pill.Object.At(-Metrics.Margin, -Metrics.Margin);
        return toast;
    }

    /// <summary>A numbered tile, as a level list shows its levels; the last ones locked.</summary>
    static SceneObject Tile(int number) =>
        new SceneObject($"Tile{number}").With(new UiRect(80, 56), new UiPanel(number > 5 ? Styles.Inset : Styles.Card, Metrics.ControlRadius)
        { Shadow = Palette.Shadow, ShadowBlur = 8, ShadowOffset = new Vector2(0, 3) }).With(
            number > 5
                ? new SceneObject("Lock").With(new UiRect(24, 24), new UiImage(Icon.Lock) { Tint = Palette.Muted })
                : Label(number.ToString(System.Globalization.CultureInfo.InvariantCulture), TypeScale.Title, Palette.Text, out _, width: 80, height: 56, translated: false));

    /// <summary>A pill as long as its word, so that the wrap has things of many widths to lay out.</summary>
    static SceneObject Chip(string text) =>
        new SceneObject(text).With(new UiRect(32 + text.Length * 11, 40), new UiPanel(Styles.Row, 20) { Shadow = Palette.Shadow, ShadowBlur = 6 }).With(
            Label(text, TypeScale.Caption, Palette.Text, out _, width: 32 + text.Length * 11, height: 40, translated: false));

    // The card's picture area, so that a flag keeps its proportions.
    static Picture Framed(Picture picture) => new(picture.Name, 212, 116, canvas =>
    {
        canvas.Clear(Palette.Line.Darker(0.3f));
        // The area leaves 16 units at either side and 12 above and below: 212 − 2 × 16 = 180 and
        // 116 − 2 × 12 = 92.
        picture.Draw(canvas, TeamFlags.Fit(picture, SkiaSharp.SKRect.Create(16, 12, 180, 92)));
    });
}
