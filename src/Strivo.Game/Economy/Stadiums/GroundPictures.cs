using SkiaSharp;
using Strivo.Art.Stadiums;

namespace Strivo.Game.Economy.Stadiums;

/// <summary>A ground's card picture: the pitch from above, lengthways, in the chosen stadium's greens and mown as that ground is.</summary>
public static class GroundPictures
{
    const float Length = 112;
    const float Breadth = 76;

    static readonly Dictionary<(StadiumDressing, MowingPattern), Picture> Painted = [];

    public static Picture Of(StadiumDressing stadium, MowingPattern? ground, int width = 336, int height = 224)
    {
        var mowing = ground ?? stadium.Mowing;
        if (!Painted.TryGetValue((stadium, mowing), out var picture))
        {
            picture = new Picture("Ground " + stadium.Name + " " + mowing, width, height, canvas => Paint(canvas, stadium, mowing, width, height));
            Painted[(stadium, mowing)] = picture;
        }

        return picture;
    }

    static void Paint(SKCanvas canvas, StadiumDressing stadium, MowingPattern mowing, int width, int height)
    {
        var scale = Math.Min(width / Length, height / Breadth);
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(scale);
        // The match's grass runs up the picture; here it lies lengthways.
        var saved = canvas.Save();
        canvas.RotateDegrees(90);
        canvas.Translate(-PitchGeometry.CentreX, 0);
        PitchPainter.PaintMowing(canvas, stadium with { Mowing = mowing });
        canvas.RestoreToCount(saved);

        // The markings, so that the picture reads as a pitch at a glance.
        using var chalk = new SKPaint { Color = SKColors.White.WithAlpha(230), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.6f };
        var (pitchLength, pitchBreadth) = (100f, 68f);
        canvas.DrawRect(-pitchLength / 2, -pitchBreadth / 2, pitchLength, pitchBreadth, chalk);
        canvas.DrawLine(0, -pitchBreadth / 2, 0, pitchBreadth / 2, chalk);
        canvas.DrawCircle(0, 0, 9.15f, chalk);
        foreach (var end in (int[])[-1, 1])
        {
            canvas.DrawRect(end > 0 ? pitchLength / 2 - 16.5f : -pitchLength / 2, -20.16f, 16.5f, 40.32f, chalk);
            canvas.DrawRect(end > 0 ? pitchLength / 2 - 5.5f : -pitchLength / 2, -9.16f, 5.5f, 18.32f, chalk);
        }
    }
}
