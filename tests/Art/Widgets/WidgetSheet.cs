/*
 * Builds one screen that lays out the kit's widgets at fixed coordinates, with hovered, pressed
 * and disabled looks forced by the WidgetStates helpers instead of real input. KitShotsTests
 * spawns it and passes it to Shots.Take, so the sheet must also satisfy the layout check there.
 * Place pins each widget or row to its spot, and Framed prepares the pictures shown on the cards.
 */
using Strivo.Art.Flags;
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using static Strivo.Art.Sheets.WidgetStates;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Tests.Art.Widgets;

/// <summary>Every widget of the kit in each of its states, on one screen, for a person to judge the family at once.</summary>
static class WidgetSheet
{
    public static SceneObject Build()
    {
        // Stands in for the click actions, since the sheet is only looked at.
        static void Nothing() { }
        // The positions are worked out by hand, so a wider widget can run into its neighbour: the
        // three cards start at 40 and take 720, which leaves 80 for the gaps before the panel at
        // 840. The toast is not placed and keeps the position it gives itself.
        return Screen("Sheet", Layers.Screen,
            Place(40, 40, Label("BUTTONS: NORMAL, HOVERED, PRESSED, DISABLED", TypeScale.Caption, Palette.Muted, out _, width: 600, height: 24, align: UiAlign.Start)),
            Place(40, 72, Row(
                PrimaryButton("PLAY", Nothing, Key.Enter, width: 200),
                Showing(PrimaryButton("PLAY", Nothing, width: 200), ControlState.Hovered),
                Showing(PrimaryButton("PLAY", Nothing, width: 200), ControlState.Pressed),
                Disabled(PrimaryButton("PLAY", Nothing, width: 200)))),
            Place(40, 144, Row(
                Button("SETTINGS", Nothing, Key.S, width: 200),
                Showing(Button("SETTINGS", Nothing, width: 200), ControlState.Hovered),
                DangerButton("END MATCH", Nothing, Key.Q, width: 200),
                Disabled(Button("SETTINGS", Nothing, width: 200)))),
            Place(920, 72, Row(
                IconButton(Icon.Settings, Nothing),
                IconButton(Icon.Pause, Nothing, Key.P),
                IconButton(Icon.Video, Nothing, style: Styles.Gold),
                CloseButton(Nothing))),
            Place(920, 144, Row(KeyCap(Key.Escape, Palette.Text, Palette.Night), KeyCap(Key.Space, Palette.Text, Palette.Night), KeyCap(Key.Z, Palette.Text, Palette.Night))),
            Place(40, 232, Tabs(1, _ => { }, "TEAMS", "KITS", "STADIUMS")),
            Place(520, 238, Row(Toggle(true, _ => { }), Toggle(false, _ => { }), Slider(0, 10, 6, _ => { }, width: 260))),
            Place(960, 246, ProgressBar(0.65f, Palette.Energy, out _, width: 260, height: 12)),
            Place(960, 270, ProgressBar(0.3f, Palette.Go, out _, width: 260, height: 8)),
            Place(40, 312, Row(
                Card("QUICK MATCH", Framed(TeamFlags.For("Brazil")!), Nothing, "Any two teams, one match", width: 240, height: 260).With(Badge("NEW", Palette.Go)),
                Card("WORLD CUP", Framed(TeamFlags.For("Argentina")!), Nothing, "32 teams, one trophy", width: 240, height: 260).With(LockOverlay("WIN 12 LEVELS")),
                Card("PENALTIES", Framed(IntroArt.Ball), Nothing, "Five kicks each", width: 240, height: 260).With(Badge("-50%", Palette.Danger)))),
            Place(840, 312, Panel(408,
                Row(PriceTag(1250), PriceTag(3, video: true)),
                Column(4,
                    TableRow("TEAM", "P", "PTS"),
                    TableRow(true, "England", "3", "9"),
                    TableRow("Brazil", "3", "6"),
                    TableRow("Japan", "3", "3")))),
            Toast("Kit saved", Icon.Check));
    }

    /// <summary>
    /// Puts the widget's top left corner at x, y. Anchors and pivot must all be the top left, or
    /// the same numbers would be measured from another point. The widget needs a UiRect of its own.
    /// </summary>
    static SceneObject Place(float x, float y, SceneObject widget)
    {
        var rect = widget.Require<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = UiRect.TopLeft;
        return widget.At(x, y);
    }

    /// <summary>
    /// Wraps a picture in a new one of 240 by 190 under the same name. The inner box of 200 by 150
    /// at 20, 20 leaves a margin of 20 on every side.
    /// </summary>
    static Picture Framed(Picture picture) => new(picture.Name, 240, 190, canvas =>
    {
        // Clearing paints the whole canvas, so it has to come before the picture is drawn.
        canvas.Clear(Palette.Line.Darker(0.3f));
        picture.Draw(canvas, TeamFlags.Fit(picture, SkiaSharp.SKRect.Create(20, 20, 200, 150)));
    });
}
