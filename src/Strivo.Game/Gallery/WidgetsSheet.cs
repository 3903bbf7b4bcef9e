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
    const float StateWidth = 168;
    const float Right = 752;
    const float RightWidth = 464;
    const float CardWidth = (RightWidth - Metrics.Gap) / 2;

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
        pill.AnchorMin = pill.AnchorMax = pill.Pivot = UiRect.BottomRight;
        pill.Size = pill.Size with { X = RightWidth };
        pill.Object.At(-Metrics.Margin, -Metrics.Margin);
        return toast;
    }

    // The card's picture area, so that a flag keeps its proportions.
    static Picture Framed(Picture picture) => new(picture.Name, 212, 116, canvas =>
    {
        canvas.Clear(Palette.Line.Darker(0.3f));
        picture.Draw(canvas, TeamFlags.Fit(picture, SkiaSharp.SKRect.Create(16, 12, 180, 92)));
    });
}
