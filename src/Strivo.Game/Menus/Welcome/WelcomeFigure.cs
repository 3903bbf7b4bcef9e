using SkiaSharp;
using Strivo.Art.Kits;
using Strivo.Art.Theme;
using Strivo.Game.Core.State;

namespace Strivo.Game.Menus.Welcome;

/// <summary>
/// The user's footballer on the home screen, in his kit. <see cref="Build"/> is the one place that makes him: when the figure
/// factory lands, the idling 3D footballer in <see cref="SelectedKit"/> replaces the lit kit that stands here meanwhile.
/// </summary>
public static class WelcomeFigure
{
    const int Width = 420;
    const int Height = 560;

    /// <summary>The kit that the player chose, or the first one when the save names none.</summary>
    public static KitDesign SelectedKit
    {
        get
        {
            var kits = KitDesigns.All;
            var chosen = GameConstants.getUniform();
            return kits[(uint)chosen < (uint)kits.Count ? chosen : 0];
        }
    }

    public static SceneObject Build(float width, float height) =>
        new SceneObject("Footballer").With(new UiRect(width, height), new UiImage(Showcase(SelectedKit)));

    /// <summary>Shirt over shorts over boots under a spotlight, standing on a patch of lit grass, as a kit is shown off.</summary>
    static Picture Showcase(KitDesign kit) => new($"Kit showcase {kit.Name}", Width, Height, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        using (var spot = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, 120), 420,
            [Color.White.WithAlpha(0.30f), Palette.Energy.WithAlpha(0.10f), Color.Clear], [0, 0.45f, 1], SKShaderTileMode.Clamp))
        {
            paint.Shader = spot;
            canvas.DrawRect(0, 0, Width, Height, paint);
        }

        using (var floor = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height - 60), 190,
            [Color.Hex(0x3FAE55).WithAlpha(0.9f), Color.Hex(0x2E8B3E).WithAlpha(0.5f), Color.Clear], [0, 0.6f, 1], SKShaderTileMode.Clamp))
        {
            paint.Shader = floor;
            canvas.Save();
            canvas.Scale(1, 0.32f, Width / 2f, Height - 60);
            canvas.DrawCircle(Width / 2f, Height - 60, 190, paint);
            canvas.Restore();
        }

        paint.Shader = null;
        paint.Color = Palette.Shadow.WithAlpha(0.55f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12);
        canvas.DrawOval(new SKPoint(Width / 2f, Height - 64), new SKSize(120, 18), paint);
        kit.BootsIcon.Draw(canvas, SKRect.Create(Width / 2f - 80, Height - 170, 160, 160));
        kit.ShortsIcon.Draw(canvas, SKRect.Create(Width / 2f - 110, 250, 220, 220));
        kit.ShirtIcon.Draw(canvas, SKRect.Create(Width / 2f - 170, 10, 340, 340));
    });
}
