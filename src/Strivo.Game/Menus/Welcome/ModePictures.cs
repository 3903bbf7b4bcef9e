using SkiaSharp;
using Strivo.Art.Flags;
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Art.Widgets;

namespace Strivo.Game.Menus.Welcome;

/// <summary>The pictures of the home screen's cards, painted from the game's own icons and flags so that each mode is known at a glance.</summary>
public static class ModePictures
{
    const int Width = 560;
    const int Height = 400;

    /// <summary>The user's flag against an unknown opponent on a floodlit pitch, with the ball on the centre spot.</summary>
    public static Picture QuickMatch(string team) => new($"Quick match {team}", Width, Height, canvas =>
    {
        Pitch(canvas);
        if (TeamFlags.For(team) is { } flag)
        {
            FramedFlag(canvas, flag, SKRect.Create(48, 128, 180, 120));
        }

        Disc(canvas, new SKPoint(Width - 138, 188), 62, Palette.Panel, Palette.Coins);
        Icon.Info.Draw(canvas, SKRect.Create(Width - 170, 156, 64, 64));
        IntroArt.Ball.Draw(canvas, SKRect.Create(Width / 2f - 44, 236, 88, 88));
    });

    /// <summary>The user's flag waving large over the pitch: the team card.</summary>
    public static Picture Team(string team) => new($"Team {team}", Width, Height, canvas =>
    {
        Pitch(canvas);
        if (TeamFlags.For(team) is { } flag)
        {
            FramedFlag(canvas, flag, SKRect.Create(110, 70, 340, 230));
        }
    });

    /// <summary>One icon in a glowing disc over the night, for offers and extras.</summary>
    public static Picture Spotlit(Picture icon, Color accent) => new($"Spotlit {icon.Name}", Width, Height, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        using (var night = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
            [Palette.Panel.Lighter(0.08f), Palette.Night], SKShaderTileMode.Clamp))
        {
            paint.Shader = night;
            canvas.DrawRect(0, 0, Width, Height, paint);
        }

        using (var glow = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height / 2f), 220,
            [accent.WithAlpha(0.45f), accent.WithAlpha(0)], SKShaderTileMode.Clamp))
        {
            paint.Shader = glow;
            canvas.DrawRect(0, 0, Width, Height, paint);
        }

        paint.Shader = null;
        Disc(canvas, new SKPoint(Width / 2f, Height / 2f), 110, accent.Darker(0.2f), accent.Lighter(0.35f));
        icon.Draw(canvas, SKRect.Create(Width / 2f - 64, Height / 2f - 64, 128, 128));
    });

    /// <summary>Mown stripes under two floodlight beams, with the halfway line and the centre circle.</summary>
    static void Pitch(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var grass = Color.Hex(0x2E8B3E);
        for (var stripe = 0; stripe < 8; stripe++)
        {
            paint.Color = stripe % 2 == 0 ? grass : grass.Darker(0.12f);
            canvas.DrawRect(stripe * Width / 8f, 0, Width / 8f + 1, Height, paint);
        }

        using (var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
            [Palette.Night.WithAlpha(0.55f), Palette.Night.WithAlpha(0.05f), Palette.Night.WithAlpha(0.45f)], [0, 0.5f, 1], SKShaderTileMode.Clamp))
        {
            paint.Shader = shade;
            canvas.DrawRect(0, 0, Width, Height, paint);
        }

        foreach (var x in new[] { 60f, Width - 60f })
        {
            using var beam = SKShader.CreateRadialGradient(new SKPoint(x, -30), 380,
                [Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            paint.Shader = beam;
            canvas.DrawRect(0, 0, Width, Height, paint);
        }

        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = Color.White.WithAlpha(0.55f);
        canvas.DrawLine(Width / 2f, 0, Width / 2f, Height, paint);
        canvas.DrawCircle(Width / 2f, Height / 2f, 86, paint);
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

    static void Disc(SKCanvas canvas, SKPoint centre, float radius, Color fill, Color rim)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateLinearGradient(new SKPoint(centre.X, centre.Y - radius), new SKPoint(centre.X, centre.Y + radius),
            [fill.Lighter(0.2f), fill.Darker(0.2f)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(centre, radius, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = rim;
        canvas.DrawCircle(centre, radius - 2, paint);
    }
}
