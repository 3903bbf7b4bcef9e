using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>A picture or a plain colour over the rectangle, optionally rounded, tinted, or filled in part as a bar or a ring.</summary>
public sealed class UiImage : UiElement
{
    SKPath? wedge;
    (SKRect Area, float Amount, float Start, bool Clockwise) wedgeKey;
    SKColorFilter? tintFilter;
    Color tintKey;
    readonly PictureRaster raster = new();

    public UiImage(Picture picture) => Picture = picture;

    public UiImage(Color color) => Tint = color;

    public Picture? Picture { get; set; }

    /// <summary>Multiplies the picture, or is the colour when there is none.</summary>
    public Color Tint { get; set; } = Color.White;

    public float CornerRadius { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Bars fill from the right or the top instead; rings turn anticlockwise.</summary>
    public bool Reversed { get; set; }

    /// <summary>Where a ring starts, in degrees clockwise from the top.</summary>
    public float RadialStart { get; set; }

    /// <summary>Adds all that <see cref="Paint"/> reads, the picture's own changes included.</summary>
    internal void AddTo(ref HashCode hash)
    {
        hash.Add(Picture);
        hash.Add(Picture?.Revision ?? 0);
        hash.Add(Tint);
        hash.Add(CornerRadius);
        hash.Add(Fill);
        hash.Add(FillAmount);
        hash.Add(Reversed);
        hash.Add(RadialStart);
    }

    /// <summary>Starts painting a picture never shown here before, on another core, at the size the matrix shows it at.</summary>
    internal void PaintAhead(SKMatrix matrix)
    {
        if (Picture is { } picture)
        {
            raster.PaintAheadFirst(picture, matrix, Area);
        }
    }

    internal void Paint(SKCanvas canvas, SKPaint paint, float opacity)
    {
        var amount = Scalar.Clamp01(FillAmount);
        if (Fill != ImageFill.Whole && amount <= 0)
        {
            return;
        }

        var area = Area;
        var saved = canvas.Save();
        switch (Fill)
        {
            case ImageFill.Horizontal:
                canvas.ClipRect(Reversed
                    ? SKRect.Create(area.Right - area.Width * amount, area.Top, area.Width * amount, area.Height)
                    : SKRect.Create(area.Left, area.Top, area.Width * amount, area.Height), antialias: true);
                break;
            case ImageFill.Vertical:
                canvas.ClipRect(Reversed
                    ? SKRect.Create(area.Left, area.Top, area.Width, area.Height * amount)
                    : SKRect.Create(area.Left, area.Bottom - area.Height * amount, area.Width, area.Height * amount), antialias: true);
                break;
            case ImageFill.Radial when amount < 1:
                canvas.ClipPath(Wedge(area, amount), antialias: true);
                break;
        }

        var radius = Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);
        if (radius > 0)
        {
            UiPainter.Clip(canvas, area, radius);
        }

        if (Picture is { } picture)
        {
            paint.Reset();
            if (Tint != Color.White)
            {
                if (tintFilter is null || tintKey != Tint)
                {
                    tintFilter?.Dispose();
                    tintFilter = SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
                    tintKey = Tint;
                }

                paint.ColorFilter = tintFilter;
            }

            paint.Color = SKColors.White.WithAlpha((byte)(255 * Scalar.Clamp01(opacity)));
            if (raster.For(canvas, picture, area) is { } image)
            {
                canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
            else
            {
                // Bounded by the picture's area: a layer without bounds takes the whole screen, and a software GL fills and
                // blends every pixel of it for each picture.
                canvas.SaveLayer(area, paint);
                picture.Draw(canvas, area);
            }
        }
        else
        {
            paint.Reset();
            paint.IsAntialias = true;
            paint.Color = UiPanel.Fade(Tint, opacity);
            canvas.DrawRect(area, paint);
        }

        canvas.RestoreToCount(saved);
    }

    SKPath Wedge(SKRect area, float amount)
    {
        var key = (area, amount, RadialStart, !Reversed);
        if (wedge is not null && wedgeKey == key)
        {
            return wedge;
        }

        wedge?.Dispose();
        using var builder = new SKPathBuilder();
        var centre = new SKPoint(area.MidX, area.MidY);
        var reach = MathF.Sqrt(area.Width * area.Width + area.Height * area.Height) / 2;
        var oval = new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach);
        builder.MoveTo(centre);
        builder.ArcTo(oval, RadialStart - 90, (Reversed ? -360 : 360) * amount, forceMoveTo: false);
        builder.Close();
        wedge = builder.Detach();
        wedgeKey = key;
        return wedge;
    }

    protected override void OnDestroyed()
    {
        wedge?.Dispose();
        tintFilter?.Dispose();
        raster.Release();
    }
}
