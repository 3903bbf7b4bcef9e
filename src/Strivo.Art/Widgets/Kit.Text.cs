using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    /// <summary>A dialog's or a section's heading, in condensed italic capitals.</summary>
    public static SceneObject Title(string text) => Title(text, out _);

    /// <summary>The heading row; add a <see cref="CloseButton"/> to it with <c>With</c> to put one at its end.</summary>
    public static SceneObject Title(string text, out UiText label) =>
        new SceneObject("Title").With(new UiRect(0, 56), new UiStack(vertical: false, Metrics.Gap) { CrossAlign = UiAlign.Center }).With(
            new SceneObject("Heading").With(new UiRect(0, 56) { Grow = 1 },
                label = Text(text, TypeScale.Heading, Palette.Text, UiAlign.Start), new Localize()));

    /// <summary>
    /// A heading that stands over the live stadium rather than on a panel. A soft shadow under its letters keeps it readable over
    /// a bright sky or a lit stand, where the plain text's white melts into the clouds.
    /// </summary>
    public static SceneObject SceneHeading(string text, TextRole role, Color color, out UiText label, float width, float height, Vector2? anchor = null,
        bool translated = true)
    {
        var heading = Label(text, role, color, out label, width, height, anchor: anchor, translated: translated);
        label.Shadow = Palette.Night.WithAlpha(0.95f);
        label.ShadowOffset = new Vector2(0, 4);
        label.ShadowBlur = 14;
        return heading;
    }

    /// <summary>Running text of a screen, which wraps and shrinks to fit its height.</summary>
    public static SceneObject Body(string text, float height = 96) => Body(text, out _, height);

    public static SceneObject Body(string text, out UiText label, float height = 96) =>
        Label(text, TypeScale.Body, Palette.Text, out label, height: height);

    /// <summary>Quieter text: hints, details and captions.</summary>
    public static SceneObject Caption(string text, float height = 24, UiAlign align = UiAlign.Center) =>
        Label(text, TypeScale.Caption, Palette.Muted, out _, height: height, align: align);

    /// <summary>
    /// Any text in one of the theme's roles. A width of 0 stretches across a column; outside one, it sits at its anchor.
    /// Figures and names that code fills in are not <paramref name="translated"/>: they are marked verbatim, so that they are never taken for missing terms.
    /// </summary>
    public static SceneObject Label(string text, TextRole role, Color color, out UiText label, float width = 0, float height = 32,
        UiAlign align = UiAlign.Center, Vector2? anchor = null, bool translated = true)
    {
        var labelled = new SceneObject("Label").With(new UiRect(width, height, anchor), label = Text(text, role, color, align));
        return labelled.With(translated ? new Localize() : new Verbatim());
    }
}
