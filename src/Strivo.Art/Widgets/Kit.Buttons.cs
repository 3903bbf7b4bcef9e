using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    const float KeyCapHeight = 26;
    const float DisabledButtonOpacity = 0.8f;
    const float CloseHeight = 40;

    /// <summary>The one obvious action of a screen. A key, if given, works it too and is shown on it.</summary>
    public static SceneObject PrimaryButton(string label, Action clicked, Key? key = null, float width = Metrics.ButtonWidth) =>
        TextButton(label, Styles.Primary, clicked, key, width);

    /// <summary>Every other action.</summary>
    public static SceneObject Button(string label, Action clicked, Key? key = null, float width = Metrics.ButtonWidth) =>
        TextButton(label, Styles.Secondary, clicked, key, width);

    /// <summary>An action that loses something, such as ending a match.</summary>
    public static SceneObject DangerButton(string label, Action clicked, Key? key = null, float width = Metrics.ButtonWidth) =>
        TextButton(label, Styles.Danger, clicked, key, width);

    /// <summary>A round button with an icon, for bars and corners.</summary>
    public static SceneObject IconButton(Picture icon, Action clicked, Key? key = null, ButtonStyle? style = null, float size = Metrics.IconButtonSize)
    {
        var look = style ?? Styles.Quiet;
        var glyph = new SceneObject("Icon").With(new UiRect(size * 0.5f, size * 0.5f), new UiImage(icon) { Tint = look.Ink });
        var button = new SceneObject(icon.Name).With(new UiRect(size, size), Face(look, size / 2), new UiButton(clicked, key), new PressDip(glyph))
            .With(glyph);
        // The cap hangs from the bottom edge, where it names the key without covering the icon.
        return key is { } shown
            ? button.With(KeyCap(shown, Palette.Text, Palette.Night.WithAlpha(0.92f)).At(0, size / 2 + 2))
            : button;
    }

    /// <summary>An icon button that names itself in a small pill above it while the pointer rests on it.</summary>
    public static SceneObject IconButton(Picture icon, string name, Action clicked, Key? key = null, float size = Metrics.IconButtonSize)
    {
        var button = IconButton(icon, clicked, key, size: size);
        var tip = new SceneObject("Tip").With(new UiRect(TipWidth, TipHeight, UiRect.Top, UiRect.Bottom) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.94f), Palette.Night.WithAlpha(0.94f), Palette.Line), TipHeight / 2)
            ).At(0, -6).With(
            Label(name, TypeScale.Caption, Palette.Text, out _, width: TipWidth - 16, height: TipHeight));
        return button.With(new HoverTip(tip)).With(tip);
    }

    const float TipWidth = 176;
    const float TipHeight = 32;

    /// <summary>
    /// Closes the dialog it sits in; Escape works it too. A pill that holds its cross and its key cap side by side, so that
    /// nothing hangs below it into the dialog and a heading row can give it exactly the room it takes.
    /// </summary>
    public static SceneObject CloseButton(Action clicked)
    {
        var look = Styles.Quiet;
        var cap = KeyCap(Key.Escape, look.Ink, Palette.Night.WithAlpha(0.6f));
        var content = new SceneObject("Content").With(UiRect.Stretch(new UiEdges(Metrics.Grid + 4, 0, Metrics.Grid, 0)),
            new UiStack(vertical: false, Metrics.Grid) { CrossAlign = UiAlign.Center }).With(
            new SceneObject("Icon").With(new UiRect(18, 18), new UiImage(Icons.Icon.Close) { Tint = look.Ink }),
            cap);
        var width = Metrics.Grid * 3 + 4 + 18 + cap.Require<UiRect>().Size.X;
        return new SceneObject("Close").With(new UiRect(width, CloseHeight), Face(look, CloseHeight / 2), new UiButton(clicked, Key.Escape),
            new PressDip(content)).With(content);
    }

    /// <summary>What a key is called on its cap.</summary>
    public static string KeyName(Key key) => key switch
    {
        Key.Escape => "ESC",
        Key.Enter => "ENTER",
        Key.Space => "SPACE",
        Key.Backspace => "BACK",
        Key.Delete => "DEL",
        Key.Tab => "TAB",
        Key.Shift => "SHIFT",
        Key.Comma => ",",
        Key.Period => ".",
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => key.ToString().ToUpperInvariant(),
    };

    /// <summary>What a pad's button is called on its cap: the letters most pads print, and the names of the rest.</summary>
    public static string PadName(PadButton button) => button switch
    {
        PadButton.South => "A",
        PadButton.East => "B",
        PadButton.West => "X",
        PadButton.North => "Y",
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.LeftTrigger => "LT",
        PadButton.RightTrigger => "RT",
        PadButton.LeftStick => "L3",
        PadButton.RightStick => "R3",
        _ => button.ToString().ToUpperInvariant(),
    };

    /// <summary>The cap's word for what works an action now: its pad button while a pad is in use, else its key.</summary>
    public static string CapName(InputAction action) => action is { ShowsPad: true, Pad: { } pad } ? PadName(pad) : KeyName(action.Key);

    /// <summary>A small cap that names the key which works a control, as the HUD's buttons show theirs.</summary>
    public static SceneObject KeyCap(Key key, Color ink, Color fill) => Cap(KeyName(key), ink, fill);

    /// <summary>A cap with a word of its own, such as the stick's.</summary>
    public static SceneObject Cap(string name, Color ink, Color fill) =>
        new SceneObject(DisabledInk.KeyCapName).With(new UiRect(CapWidth(name), KeyCapHeight), new UiPanel(new PanelLook(fill, fill, ink.WithAlpha(0.35f)), 6),
            Text(name, TypeScale.Tag, ink), new Verbatim());

    /// <summary>Gives a cap another word, and the width that it takes.</summary>
    public static void NameCap(SceneObject cap, string name)
    {
        cap.Require<UiText>().Value = name;
        cap.Require<UiRect>().Size = new Vector2(CapWidth(name), KeyCapHeight);
    }

    /// <summary>
    /// Lets an action work a button made with its first key, by that key, its other keys or its pad button, and keeps the
    /// button's cap naming what works it now.
    /// </summary>
    public static SceneObject Bind(this SceneObject button, InputAction action)
    {
        button.Require<UiButton>().Action = action;
        if (button.FindChild(DisabledInk.KeyCapName) is { } cap)
        {
            cap.With(new ActionCapLabel(action));
        }

        return button;
    }

    static float CapWidth(string name) => Math.Max(KeyCapHeight, 12 + name.Length * 10);

    static SceneObject TextButton(string label, ButtonStyle style, Action clicked, Key? key, float width)
    {
        var content = new SceneObject("Content").With(UiRect.Stretch(new UiEdges(Metrics.Gap, 0)),
            new UiStack(vertical: false, Metrics.Grid) { CrossAlign = UiAlign.Center }).With(
            new SceneObject("Label").With(new UiRect(0, Metrics.ButtonHeight) { Grow = 1 }, Text(label, TypeScale.Button, style.Ink), new Localize()));
        if (key is { } shown)
        {
            content.With(KeyCap(shown, style.Ink, style.Ink.WithAlpha(0.12f)));
        }

        // Dimmed less than other controls, so that a disabled label still reads: it says what will become possible.
        return new SceneObject(label).With(new UiRect(width, Metrics.ButtonHeight), Face(style, Metrics.ControlRadius),
            new UiButton(clicked, key) { DisabledOpacity = DisabledButtonOpacity }, new PressDip(content), new DisabledInk(style.Ink)).With(content);
    }

    /// <summary>A button's face: its panel takes the look of the button's state, grey when it cannot be pressed.</summary>
    static UiPanel Face(ButtonStyle style, float radius) => new(style.Normal, radius)
    {
        Hovered = style.Hovered,
        Pressed = style.Pressed,
        Disabled = new PanelLook(Palette.Line.Lighter(0.12f), Palette.Line, Palette.Line.Lighter(0.2f)),
        Shadow = Palette.Shadow.WithAlpha(0.4f),
        ShadowBlur = 10,
        ShadowOffset = new Vector2(0, 4),
    };
}
