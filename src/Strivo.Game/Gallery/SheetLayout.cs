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
    const float ContentTop = 120;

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

    // A faint light from above, so that the sheet has the depth of the screens rather than a flat fill.
    static Picture Glow { get; } = new("Sheet glow", 640, 360, canvas =>
    {
        using var shader = SkiaSharp.SKShader.CreateRadialGradient(new SkiaSharp.SKPoint(320, 40), 420,
            [Palette.Line.WithAlpha(0.45f), Palette.Line.WithAlpha(0)], SkiaSharp.SKShaderTileMode.Clamp);
        using var paint = new SkiaSharp.SKPaint { Shader = shader };
        canvas.DrawRect(SkiaSharp.SKRect.Create(640, 360), paint);
    });
}
