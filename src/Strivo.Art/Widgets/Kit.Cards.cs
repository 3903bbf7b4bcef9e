using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    const float CardCaption = 64;
    const float LockSize = 56;

    /// <summary>A mode or an item: a picture above its name, pressed as a whole.</summary>
    public static SceneObject Card(string title, Picture picture, Action clicked, string? detail = null, float width = 280, float height = 320)
    {
        var caption = new SceneObject("Caption").With(new UiRect(width, CardCaption, UiRect.Bottom), new UiStack(vertical: true) { Padding = new UiEdges(Metrics.Gap, 8) })
            .With(new SceneObject("Name").With(new UiRect(0, 28), Text(title, TypeScale.Title, Palette.Text, UiAlign.Start), new Localize()));
        if (detail is not null)
        {
            caption.With(new SceneObject("Detail").With(new UiRect(0, 20), Text(detail, TypeScale.Caption, Palette.Muted, UiAlign.Start), new Localize()));
        }

        return new SceneObject(title).With(new UiRect(width, height), Face(Styles.Quiet, Metrics.CardRadius), new UiButton(clicked)).With(
            new SceneObject("Picture").With(UiRect.Stretch(new UiEdges(6, 6, 6, CardCaption)), new UiMask(Metrics.CardRadius - 6)).With(
                new SceneObject("Fill").With(new UiImage(picture))),
            caption);
    }

    /// <summary>
    /// Laid over a card or a row that cannot be used yet: it dims it and shows a lock, with what opens it. The lock and its
    /// line sit in the card's picture, above the caption, so that the card's name still reads through the dimming however short the card.
    /// </summary>
    public static SceneObject LockOverlay(string? opensWith = null)
    {
        var badge = new SceneObject("Badge").With(new UiRect(LockSize, LockSize),
            new UiPanel(new PanelLook(Palette.Panel.Lighter(0.1f), Palette.Panel, Palette.Line.Lighter(0.3f)), LockSize / 2) { Shadow = Palette.Shadow, ShadowBlur = 16 })
            .With(new SceneObject("Icon").With(new UiRect(LockSize / 2, LockSize / 2), new UiImage(Icons.Icon.Lock) { Tint = Palette.Text }));
        var sign = new SceneObject("Sign").With(UiRect.Stretch(new UiEdges(Metrics.Grid, Metrics.Grid, Metrics.Grid, CardCaption)),
            new UiStack(vertical: true, Metrics.Grid) { Justify = UiAlign.Center, CrossAlign = UiAlign.Center }).With(
            new SceneObject("Holder").With(new UiRect(0, LockSize)).With(badge));
        if (opensWith is not null)
        {
            // On a pill of night, so that it reads over a bright picture too; a pill as long as its words, since a band across
            // the whole card cut its picture in two.
            sign.With(new SceneObject("Opens").With(new UiRect(Math.Max(120, 40 + opensWith.Length * 9), 32),
                new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.85f), Palette.Night.WithAlpha(0.85f), Palette.Line.Lighter(0.2f)), 16)).With(
                new SceneObject("Text").With(UiRect.Stretch(new UiEdges(Metrics.Grid, 0)), Text(opensWith, TypeScale.Caption, Palette.Text), new Localize())));
        }

        return Cover("Lock").With(new UiImage(Palette.Night.WithAlpha(0.55f)) { CornerRadius = Metrics.CardRadius }).With(sign);
    }

    /// <summary>A small pill, such as "NEW" or "-50%", pinned to a corner of its parent.</summary>
    public static SceneObject Badge(string text, Color color, Vector2? corner = null)
    {
        var at = corner ?? UiRect.TopRight;
        var width = Math.Max(32, 20 + text.Length * 10);
        var ink = color.Lightness > 0.55f ? Palette.Night : Palette.Text;
        return new SceneObject("Badge").With(new UiRect(width, 28, at, new Vector2(at.X == 0 ? 0.25f : 0.75f, at.Y == 0 ? 0.25f : 0.75f)),
            new UiPanel(new PanelLook(color.Lighter(0.12f), color.Darker(0.1f), color.Lighter(0.4f)), 14) { Shadow = Palette.Shadow, ShadowBlur = 8 },
            Text(text, TypeScale.Tag, ink), new Localize());
    }

    /// <summary>An icon in a lit disc, the picture at the top of a dialog or a reward.</summary>
    public static SceneObject Emblem(Picture icon, Color accent, float size = 88) => Emblem(icon, accent, out _, size);

    public static SceneObject Emblem(Picture icon, Color accent, out UiImage picture, float size = 88) =>
        new SceneObject("Emblem").With(new UiRect(size, size)).With(
            new SceneObject("Glow").With(new UiRect(size * 2, size * 2), new UiImage(Glow(accent))),
            new SceneObject("Disc").With(new UiPanel(new PanelLook(accent.Lighter(0.25f), accent.Darker(0.3f), accent.Lighter(0.5f)), size / 2)
            { Shadow = Palette.Shadow, ShadowBlur = 18, ShadowOffset = new Vector2(0, 6) }),
            new SceneObject("Icon").With(new UiRect(size * 0.52f, size * 0.52f), picture = new UiImage(icon) { Tint = Palette.Night }));
}
