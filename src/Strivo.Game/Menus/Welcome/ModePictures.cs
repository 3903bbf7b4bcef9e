using SkiaSharp;
using Strivo.Art.Flags;
using Strivo.Art.Theme;
using Strivo.Art.Widgets;

namespace Strivo.Game.Menus.Welcome;

/// <summary>The pictures of the home screen's cards, painted from the game's own icons and flags so that each mode is known at a glance.</summary>
public static class ModePictures
{
    /// <summary>The size of the stretchable backgrounds, which any card may take.</summary>
    const int Width = 560;
    const int Height = 400;

    static readonly Color Grass = Color.Hex(0x2E8B3E);

    /// <summary>
    /// The user's flag against an unknown opponent on a floodlit pitch, with the ball between them. It is painted at the size
    /// it is shown, as the flags must keep their proportions.
    /// </summary>
    public static Picture QuickMatch(string team, int width, int height) => new($"Quick match {team}", width, height, canvas =>
    {
        Pitch(canvas, width, height);
        var flagHeight = height * 0.46f;
        var flagWidth = flagHeight * 1.5f;
        var top = height * 0.22f;
        if (TeamFlags.For(team) is { } flag)
        {
            FramedFlag(canvas, flag, SKRect.Create(width * 0.25f - flagWidth / 2, top, flagWidth, flagHeight));
        }

        Mystery(canvas, SKRect.Create(width * 0.75f - flagWidth / 2, top, flagWidth, flagHeight));
        var ball = height * 0.3f;
        IntroArt.Ball.Draw(canvas, SKRect.Create(width / 2f - ball / 2, height * 0.6f, ball, ball));
    });

    /// <summary>Mown stripes under floodlights, for a card whose flag is laid over it.</summary>
    public static Picture PitchBackground { get; } = new("Pitch background", Width, Height, canvas => Pitch(canvas, Width, Height));

    /// <summary>
    /// Grass alone, mown in bands across a board whose goals are at its top and bottom: the boards draw their own lines to their
    /// own size, which the card's halfway line and circle would cross.
    /// </summary>
    public static Picture BoardGrass { get; } = new("Board grass", Width, Height, canvas =>
    {
        Kit.MownGrass(canvas, Width, Height, Grass, bands: 10, darker: 0.1f, across: true);
        using var paint = new SKPaint { IsAntialias = true };
        using var light = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height / 2f), Width * 0.7f,
            [Color.White.WithAlpha(0.1f), Palette.Night.WithAlpha(0.35f)], SKShaderTileMode.Clamp);
        paint.Shader = light;
        canvas.DrawRect(0, 0, Width, Height, paint);
    });

    /// <summary>The night lit by a colour, for a card whose emblem is laid over it.</summary>
    public static Picture Spotlit(Color accent) => new($"Spotlit {accent}", Width, Height, canvas => Night(canvas, accent));

    /// <summary>One icon in a glowing disc over the night, for an offer's picture at its own proportions.</summary>
    public static Picture Spotlit(Picture icon, Color accent) => new($"Spotlit {icon.Name}", Width, Height, canvas =>
    {
        Night(canvas, accent);
        using var paint = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(Width / 2f, Height / 2f);
        using (var disc = SKShader.CreateLinearGradient(new SKPoint(centre.X, centre.Y - 110), new SKPoint(centre.X, centre.Y + 110),
            [accent.Lighter(0.05f), accent.Darker(0.35f)], SKShaderTileMode.Clamp))
        {
            paint.Shader = disc;
            canvas.DrawCircle(centre, 110, paint);
        }

        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = accent.Lighter(0.35f);
        canvas.DrawCircle(centre, 108, paint);
        icon.Draw(canvas, SKRect.Create(centre.X - 64, centre.Y - 64, 128, 128));
    });

    static void Night(SKCanvas canvas, Color accent)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using (var night = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
            [Palette.Panel.Lighter(0.08f), Palette.Night], SKShaderTileMode.Clamp))
        {
            paint.Shader = night;
            canvas.DrawRect(0, 0, Width, Height, paint);
        }

        using var glow = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height / 2f), 220,
            [accent.WithAlpha(0.45f), accent.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = glow;
        canvas.DrawRect(0, 0, Width, Height, paint);
    }

    /// <summary>Mown stripes under two floodlight beams, with the halfway line and the centre circle.</summary>
    static void Pitch(SKCanvas canvas, int width, int height)
    {
        Kit.MownGrass(canvas, width, height, Grass, bands: 8, darker: 0.12f);
        using var paint = new SKPaint { IsAntialias = true };
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
            [Palette.Night.WithAlpha(0.55f), Palette.Night.WithAlpha(0.05f), Palette.Night.WithAlpha(0.45f)], [0, 0.5f, 1], SKShaderTileMode.Clamp))
        {
            paint.Shader = shade;
            canvas.DrawRect(0, 0, width, height, paint);
        }

        foreach (var x in new[] { 60f, width - 60f })
        {
            using var beam = SKShader.CreateRadialGradient(new SKPoint(x, -30), 380,
                [Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            paint.Shader = beam;
            canvas.DrawRect(0, 0, width, height, paint);
        }

        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = Color.White.WithAlpha(0.55f);
        canvas.DrawLine(width / 2f, 0, width / 2f, height, paint);
        canvas.DrawCircle(width / 2f, height / 2f, Math.Min(width, height) * 0.22f, paint);
    }

    /// <summary>The flag of a team not drawn yet: a dark cloth with a question mark.</summary>
    static void Mystery(SKCanvas canvas, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using (var shadow = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10))
        {
            paint.Color = Palette.Shadow;
            paint.MaskFilter = shadow;
            canvas.DrawRoundRect(SKRect.Create(area.Left, area.Top + 8, area.Width, area.Height), 8, 8, paint);
            paint.MaskFilter = null;
        }

        using (var cloth = SKShader.CreateLinearGradient(new SKPoint(area.Left, area.Top), new SKPoint(area.Right, area.Bottom),
            [Palette.Line.Lighter(0.1f), Palette.Panel.Darker(0.2f)], SKShaderTileMode.Clamp))
        {
            paint.Shader = cloth;
            canvas.DrawRoundRect(area, 8, 8, paint);
        }

        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = Palette.Coins;
        canvas.DrawRoundRect(area, 8, 8, paint);
        // The question mark: a hook of an arc, a short stem and a dot.
        paint.StrokeWidth = 13;
        paint.StrokeCap = SKStrokeCap.Round;
        var (x, y) = (area.MidX, area.MidY);
        using (var hook = new SKPathBuilder())
        {
            hook.AddArc(SKRect.Create(x - 22, y - 44, 44, 44), 180, 250);
            hook.LineTo(x, y + 10);
            using var path = hook.Snapshot();
            canvas.DrawPath(path, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        canvas.DrawCircle(x, y + 34, 8, paint);
    }

    static void FramedFlag(SKCanvas canvas, Picture flag, SKRect frame)
    {
        var area = TeamFlags.Fit(flag, frame);
        using var shadow = new SKPaint { IsAntialias = true, Color = Palette.Shadow, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
        canvas.DrawRoundRect(SKRect.Create(area.Left, area.Top + 8, area.Width, area.Height), 8, 8, shadow);
        var saved = canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(area, 8), antialias: true);
        flag.Draw(canvas, area);
        canvas.RestoreToCount(saved);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Color.White.WithAlpha(0.8f) };
        canvas.DrawRoundRect(area, 8, 8, edge);
    }
}
