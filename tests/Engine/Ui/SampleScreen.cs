/*
 * Builds a match settings dialog as one tree of scene objects and keeps hold of the controls a
 * test wants to press or read. Build makes the whole tree in a single expression: the title,
 * stamina bar, volume slider, scrolling list and button row are stacked in a card over a full
 * backdrop. Along the way the out arguments fill the public fields, so these can be used once
 * Build has returned. The two buttons count their clicks in Plays and Backs through closures over
 * this instance. Nothing is spawned here; the caller puts the returned root on a stage.
 */
using Strivo.Art.Fonts;

namespace Strivo.Tests.Engine.Ui;

/// <summary>A dialog that uses most of the toolkit, for pictures and for the tests that press it.</summary>
sealed class SampleScreen
{
    /// <summary>
    /// Night is both the backdrop and the dark label on the green Play button, so changing it
    /// alters the contrast in two places.
    /// </summary>
    static readonly Color Night = Color.Hex(0x0B1530);
    static readonly Color Panel = Color.Hex(0x16264D);
    static readonly Color Line = Color.Hex(0x2C4178);
    static readonly Color Ink = Color.Hex(0xF4F7FF);
    static readonly Color Muted = Color.Hex(0x9FB0D6);
    static readonly Color Go = Color.Hex(0x38D66B);
    static readonly Color Energy = Color.Hex(0x35C8FF);

    /// <summary>
    /// Null until Build runs; a second Build points these at the new tree.
    /// </summary>
    public UiButton Play = null!;
    public UiButton Back = null!;
    public UiSlider Volume = null!;
    public UiScrollView List = null!;
    public UiImage Stamina = null!;
    public UiText Title = null!;

    /// <summary>
    /// Counted by the buttons' click actions; Build does not reset them.
    /// </summary>
    public int Plays;
    public int Backs;

    public SceneObject Build()
    {
        // Comes before the first UiText is made, so a caller needs no font step of its own.
        ArtFonts.Register();
        // The fixed parts of the dialog take 48 + 48 + 12 + 28 + 56 = 192 of its 560 units, the
        // five gaps 80 and the padding 64, which leaves 224 for the list, the one part that grows.
        // Its six rows need 6 * 44 + 5 * 4 + 16 = 300, so there is something to scroll. The out
        // variables volumeFill, handle and content are set by the inner calls before the slider
        // and scroll view that take them are made.
        return new SceneObject("Backdrop").With(new UiLayer(), new UiImage(Night)).With(
            new SceneObject("Dialog").With(new UiRect(720, 560), Card(), new UiStack(vertical: true, spacing: 16) { Padding = 32 }).With(
                new SceneObject("Title").With(new UiRect(0, 48), new UiText("Match settings", 40, FontFace.Heading) { Color = Ink }).As(out Title),
                new SceneObject("Body").With(new UiRect(0, 48), new UiText(
                    "Choose how long each half lasts and how loud the crowd is. You can change these later from the pause menu.", 18)
                { Color = Muted }),
                new SceneObject("Stamina").With(new UiRect(0, 12)).With(
                    new SceneObject("Track").With(new UiImage(Line) { CornerRadius = 6 }),
                    new SceneObject("Fill").With(new UiImage(Energy) { CornerRadius = 6, Fill = ImageFill.Horizontal, FillAmount = 0.7f }, out Stamina)),
                new SceneObject("Volume").With(new UiRect(0, 28)).With(
                    new SceneObject("Track").With(new UiRect { Size = new Vector2(0, -20) }, new UiImage(Line) { CornerRadius = 4 }),
                    new SceneObject("Fill").With(new UiRect { Size = new Vector2(0, -20) }).With(new UiImage(Go) { CornerRadius = 4, Fill = ImageFill.Horizontal }, out var volumeFill),
                    new SceneObject("Handle").With(new UiPanel(new PanelLook(Ink, Muted, Color.Clear), 14) { Shadow = Color.Black.WithAlpha(0.4f) }).With(new UiRect(28, 28), out var handle))
                    .With(new UiSlider(0, 10, 4) { Fill = volumeFill, Handle = handle }, out Volume),
                new SceneObject("List").With(new UiRect { Size = new Vector2(0, 0), Grow = 1 }, new UiPanel(Night.WithAlpha(0.5f), 8)).With(
                    new SceneObject("Content").With(new UiRect { AnchorMax = new Vector2(1, 0), Pivot = Vector2.Zero },
                        new UiStack(vertical: true, spacing: 4) { Padding = 8, FitsContent = true }).With(
                        Row("Arabic", "مرحبا بكم في المباراة"),
                        Row("Chinese", "欢迎来到比赛"),
                        Row("Row3", "Three minute halves"),
                        Row("Row4", "Five minute halves"),
                        Row("Row5", "Ten minute halves"),
                        Row("Row6", "Extra time on draws")).As(out var content))
                    .With(new UiScrollView(content), out List),
                new SceneObject("Buttons").With(new UiRect(0, 56), new UiStack(vertical: false, spacing: 16) { Justify = UiAlign.End }).With(
                    Button("Back", "Back", Key.Escape, secondary: true, () => Backs++, out Back),
                    Button("Play", "Play", Key.Enter, secondary: false, () => Plays++, out Play))));
    }

    /// <summary>
    /// Lightens the top of the panel colour slightly, and drops the shadow 12 units down.
    /// </summary>
    static UiPanel Card() => new(new PanelLook(Panel.Lighter(0.06f), Panel, Line), 16) { Shadow = Color.Black.WithAlpha(0.55f), ShadowBlur = 32, ShadowOffset = new Vector2(0, 12) };

    /// <summary>
    /// The label is 24 units narrower than its row, which keeps the text off the border.
    /// </summary>
    static SceneObject Row(string name, string text) =>
        new SceneObject(name).With(new UiRect(0, 44), new UiPanel(new PanelLook(Panel, Panel, Line), 6)).With(
            new SceneObject("Label").With(new UiRect { Size = new Vector2(-24, 0) }, new UiText(text, 18) { Color = Ink }));

    /// <summary>
    /// Hands the control back through the out argument while returning the object that carries it.
    /// </summary>
    static SceneObject Button(string name, string label, Key key, bool secondary, Action clicked, out UiButton button)
    {
        // The hovered and pressed looks derive from this one. Pressed takes both its ends from the
        // bottom colour, so the gradient goes flat as well as darker.
        var look = secondary ? new PanelLook(Panel.Lighter(0.1f), Panel, Line) : new PanelLook(Go.Lighter(0.15f), Go.Darker(0.1f), Go.Lighter(0.3f));
        return new SceneObject(name).With(
            new UiRect(200, 56),
            new UiPanel(look, 12)
            {
                Hovered = look with { Top = look.Top.Lighter(0.1f), Bottom = look.Bottom.Lighter(0.1f) },
                Pressed = look with { Top = look.Bottom.Darker(0.1f), Bottom = look.Bottom.Darker(0.1f) },
                Shadow = Color.Black.WithAlpha(0.35f),
                ShadowBlur = 10,
            },
            new UiButton(clicked, key)).As(out button).With(
            new SceneObject("Label").With(new UiText(label, 22, FontFace.Bold) { Color = secondary ? Ink : Night, Align = UiAlign.Center, UpperCase = true }));
    }
}
