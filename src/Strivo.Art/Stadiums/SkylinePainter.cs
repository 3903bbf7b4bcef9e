using SkiaSharp;

namespace Strivo.Art.Stadiums;

/// <summary>
/// Paints each environment's skyline, once round the horizon at about two pixels a metre: a hazy far layer and a darker
/// near one. By night the buildings go dark and their windows light up.
/// </summary>
public static class SkylinePainter
{
    public const int Width = 4096;
    public const int Height = 384;

    /// <summary>Metres a pixel stands for, up the picture.</summary>
    public const float MetresPerPixel = 0.47f;

    public static Picture Paint(StadiumEnvironment environment, SkylineLook look, bool night) =>
        Shared.Picture($"Skyline {environment} {(night ? "night" : "day")}", name => new(name, Width, Height, canvas =>
        {
            for (var copy = -1; copy <= 1; copy++)
            {
                var saved = canvas.Save();
                canvas.Translate(copy * Width, 0);
                var painter = new SkylineBrush(canvas, new Dice(61 + (int)environment), look, night);
                painter.Ground();
                switch (environment)
                {
                    case StadiumEnvironment.America: painter.America(); break;
                    case StadiumEnvironment.Asia: painter.Asia(); break;
                    case StadiumEnvironment.Europe: painter.Europe(); break;
                    case StadiumEnvironment.Africa: painter.Africa(); break;
                    case StadiumEnvironment.Australia: painter.Australia(); break;
                    default: painter.Town(); break;
                }

                canvas.RestoreToCount(saved);
            }
        })
        { Repeats = true });
}
