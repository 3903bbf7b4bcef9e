/*
 * Collects pictures through Add, which returns the sheet for chaining, and draws them in Render,
 * row by row in the order added. Each picture is drawn twice: once into its labelled cell for a
 * person to look at, and once alone so that the blank check sees no background. Tests assert that
 * the returned list of labels is empty.
 */
using SkiaSharp;

namespace Strivo.Tests.Art;

/// <summary>
/// Lays pictures out on a labelled grid so that a person can judge a whole family at once.
/// The sheet is written only when STRIVO_ART_SHOTS names a folder; otherwise it is rendered and dropped.
/// </summary>
sealed class ContactSheet(string name, int cellWidth, int cellHeight, int columns, SKColor background)
{
    readonly List<(Picture Picture, string Label)> cells = [];

    public ContactSheet Add(Picture picture, string? label = null)
    {
        cells.Add((picture, label ?? picture.Name));
        return this;
    }

    /// <summary>Renders the sheet and answers the pictures that left their cell blank.</summary>
    public IReadOnlyList<string> Render()
    {
        const int Pad = 16, LabelHeight = 28;
        // Rounds up so that a part-filled last row gets its space: 9 cells in 5 columns give 13 /
        // 5 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        var width = columns * (cellWidth + Pad) + Pad;
        var height = rows * (cellHeight + LabelHeight + Pad) + Pad;
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        using var font = new SKFont(SKTypeface.Default, 16);
        // The three channels add up to 765 at most; above 384, about half, the background counts
        // as light and the labels turn black.
        using var ink = new SKPaint { Color = background.Red + background.Green + background.Blue > 384 ? SKColors.Black : SKColors.White, IsAntialias = true };
        var blank = new List<string>();
        for (var i = 0; i < cells.Count; i++)
        {
            var (picture, label) = cells[i];
            var x = Pad + i % columns * (cellWidth + Pad);
            var y = Pad + i / columns * (cellHeight + LabelHeight + Pad);
            // The smaller ratio fits the whole picture into the cell without distortion, and the
            // area below centres what is left over.
            var scale = Math.Min((float)cellWidth / picture.Width, (float)cellHeight / picture.Height);
            var area = SKRect.Create(x + (cellWidth - picture.Width * scale) / 2, y + (cellHeight - picture.Height * scale) / 2,
                picture.Width * scale, picture.Height * scale);
            picture.Draw(canvas, area);
            canvas.DrawText(label, x + cellWidth / 2f, y + cellHeight + 20, SKTextAlign.Center, font, ink);
            // Rasterized on its own, because the sheet's background would make each cell look
            // filled. Each side is capped at 256 pixels, which bounds the cost of large pictures.
            using var alone = picture.Rasterize(Math.Min(picture.Width, 256), Math.Min(picture.Height, 256));
            if (!HasInk(alone))
                blank.Add(label);
        }
        // Read after the cells are drawn, so a sheet with blank pictures is still written and can
        // be looked at.
        var folder = Environment.GetEnvironmentVariable("STRIVO_ART_SHOTS");
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
            using var file = File.Create(Path.Combine(folder, name + ".png"));
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }
        return blank;
    }

    static bool HasInk(SKBitmap bitmap)
    {
        var visible = 0;
        foreach (var pixel in bitmap.Pixels)
        {
            if (pixel.Alpha > 0)
                visible++;
        }
        // More than a fiftieth of the pixels must show, so a few stray dots still count as blank:
        // 256 x 256 = 65536 pixels need at least 1311 visible ones.
        return visible > bitmap.Width * bitmap.Height / 50;
    }
}
