using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Gallery;

/// <summary>
/// The frame that every 2D art sheet shares: the night colour, a title and a line about what is shown at the top left,
/// and the content centred in the rest of the 1280×720 view, so that each sheet is a picture in itself.
/// </summary>
static class SheetLayout
{
    /// <summary>Where the content starts, below the title and its line.</summary>
    public const float ContentTop = 120;

    /// <summary>The content's room, inside the margins and below the title.</summary>
    public static Vector2 Room => new(1280 - 2 * Metrics.Margin, 720 - ContentTop - Metrics.Margin);

    public static SceneObject Sheet(string title, string detail, params SceneObject[] content) =>
        Screen(title, Layers.Screen,
            new SceneObject("Night").With(UiRect.Stretch(0), new UiImage(Palette.Night)),
            new SceneObject("Glow").With(UiRect.Stretch(0), new UiImage(Glow)),
            Place(Metrics.Margin, 24, Label(title, TypeScale.Heading, Palette.Text, out _, width: 1000, height: 56, align: UiAlign.Start, translated: false)),
            Place(Metrics.Margin, 80, Label(detail, TypeScale.Caption, Palette.Muted, out _, width: 1000, height: 24, align: UiAlign.Start, translated: false)),
            new SceneObject("Content").With(UiRect.Stretch(new UiEdges(Metrics.Margin, ContentTop, Metrics.Margin, Metrics.Margin))).With(content));

    /// <summary>Pins a widget's top left corner to a point of its parent, in interface units.</summary>
    public static SceneObject Place(float x, float y, SceneObject widget)
    {
        var rect = widget.Require<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = UiRect.TopLeft;
        return widget.At(x, y);
    }

    /// <summary>Cells in rows of <paramref name="columns"/>, each row centred, so that a short last row sits in the middle.</summary>
    public static SceneObject Grid(int columns, float across, float down, IEnumerable<SceneObject> cells) =>
        Column(down, [.. cells.Chunk(columns).Select(row => Row(across, row))]);

    /// <summary>A name under its picture, which is not translated: names are spelled as the game's tables spell them.</summary>
    public static SceneObject Name(string text, float width, Color? color = null) =>
        Label(text, TypeScale.Caption, color ?? Palette.Muted, out _, width: width, height: 24, translated: false);

    /// <summary>A picture fitted inside a frame without stretching, for pictures of several proportions in one row.</summary>
    public static Picture Fitted(Picture picture, int width, int height) => new($"{picture.Name} fitted", width, height, canvas =>
    {
        var scale = Math.Min((float)width / picture.Width, (float)height / picture.Height);
        var (w, h) = (picture.Width * scale, picture.Height * scale);
        picture.Draw(canvas, SkiaSharp.SKRect.Create((width - w) / 2, (height - h) / 2, w, h));
    });

    // A faint light from above, so that the sheet has the depth of the screens rather than a flat fill.
    static Picture Glow { get; } = new("Sheet glow", 640, 360, canvas =>
    {
        using var shader = SkiaSharp.SKShader.CreateRadialGradient(new SkiaSharp.SKPoint(320, 40), 420,
            [Palette.Line.WithAlpha(0.45f), Palette.Line.WithAlpha(0)], SkiaSharp.SKShaderTileMode.Clamp);
        using var paint = new SkiaSharp.SKPaint { Shader = shader };
        canvas.DrawRect(SkiaSharp.SKRect.Create(640, 360), paint);
    });
}
