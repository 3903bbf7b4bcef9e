/*
 * Paints sponsor boards into one tall picture and tells callers where each board lies in it. Atlas
 * stacks the panels in list order, and Panel turns an index and a count into texture coordinates,
 * so both must be given the same order and number of sponsors. PaintPanel works in coordinates
 * local to one panel and relies on Atlas to move and clip the canvas first.
 */
using SkiaSharp;
using Strivo.Art.Kits;
using Strivo.Art.Fonts;

namespace Strivo.Art.Stadiums;

/// <summary>Paints a stadium's board set: one panel per sponsor, stacked, each eight times as wide as it is high.</summary>
public static class BoardPainter
{
    public const int PanelWidth = 1024;
    /// <summary>
    /// Panel insets its coordinates by half a row at top and bottom, so that smooth sampling does
    /// not pick up the neighbouring board.
    /// </summary>
    public const int PanelHeight = 128;

    public static Picture Atlas(IReadOnlyList<Sponsor> sponsors, string name) =>
        Shared.Picture($"Boards {name}", key => new(key, PanelWidth, PanelHeight * sponsors.Count, canvas =>
        {
            for (var i = 0; i < sponsors.Count; i++)
            {
                var saved = canvas.Save();
                // Translations add up, so without the restore below the third panel would land at
                // 128 + 256 = 384 instead of 256. The clip follows the move and is therefore in
                // panel coordinates.
                canvas.Translate(0, i * PanelHeight);
                canvas.ClipRect(new SKRect(0, 0, PanelWidth, PanelHeight));
                PaintPanel(canvas, sponsors[i], i);
                canvas.RestoreToCount(saved);
            }
        }));

    /// <summary>The part of the atlas that shows one sponsor.</summary>
    public static (Vector2 From, Vector2 To) Panel(int index, int count) =>
        (new Vector2(0, index / (float)count + 0.5f / (PanelHeight * count)), new Vector2(1, (index + 1) / (float)count - 0.5f / (PanelHeight * count)));

    static void PaintPanel(SKCanvas canvas, Sponsor sponsor, int index)
    {
        const float w = PanelWidth, h = PanelHeight;
        using var ground = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            [((Color)sponsor.Ground).Lighter(0.12f), sponsor.Ground, ((Color)sponsor.Ground).Darker(0.18f)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = ground, IsAntialias = true };
        canvas.DrawRect(0, 0, w, h, paint);
        // A shader overrides the paint's colour, so it must go before the accent can show.
        paint.Shader = null;

        // Each brand gets a mark of its own beside its name, so a board set is more than words.
        paint.Color = sponsor.Accent;
        // The mark follows the position in the list, not the sponsor: index 4 gets the circle
        // again, and reordering changes the marks.
        switch (index % 4)
        {
            case 0:
                canvas.DrawCircle(h * 0.62f, h / 2, h * 0.3f, paint);
                break;
            case 1:
                using (var path = new SKPathBuilder())
                {
                    path.MoveTo(h * 0.25f, h * 0.82f);
                    path.LineTo(h * 0.62f, h * 0.18f);
                    path.LineTo(h * 1.0f, h * 0.82f);
                    path.Close();
                    canvas.DrawPath(path, paint);
                }

                break;
            case 2:
                canvas.DrawRoundRect(h * 0.3f, h * 0.25f, h * 0.64f, h * 0.5f, 10, 10, paint);
                break;
            default:
                for (var bar = 0; bar < 3; bar++)
                {
                    // Top and height change together, so the bars grow but share a foot at 0.82 of
                    // the height: 0.62 + 0.2, 0.46 + 0.36, 0.3 + 0.52.
                    canvas.DrawRect(h * (0.28f + bar * 0.24f), h * (0.62f - bar * 0.16f), h * 0.16f, h * (0.2f + bar * 0.16f), paint);
                }

                break;
        }

        paint.Color = sponsor.Accent.WithAlpha(0.35f);
        canvas.DrawRect(0, h - 8, w, 8, paint);

        ArtFonts.Register();
        using var font = new SKFont(UiFonts.Get(FontFace.Heading), h * 0.62f);
        // 1024 - 204.8 leaves 819.2 for the name. It starts at 160, clear of the marks, which
        // reach 128 at most.
        var room = w - h * 1.6f;
        var width = font.MeasureText(sponsor.Name);
        if (width > room)
        {
            // Text width grows in step with font size, so a name measuring 1000 is scaled by
            // 0.8192 and just fits.
            font.Size *= room / width;
            width = room;
        }

        paint.Color = sponsor.Ink;
        var x = h * 1.25f + (room - width) / 2;
        // The y given is the baseline, so it sits below the middle by a share of the final font
        // size, which keeps shrunken names centred too.
        canvas.DrawText(sponsor.Name, x, h / 2 + font.Size * 0.36f, SKTextAlign.Left, font, paint);
    }
}
