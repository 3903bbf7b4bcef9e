using SkiaSharp;

namespace Strivo.Art.Stadiums;

/// <summary>
/// A row of seated spectators painted for the steps, seen from the pitch: heads and shoulders above, the seat and knees below,
/// with an empty seat here and there and arms raised now and then. It tiles along the row.
/// </summary>
public static class CrowdPainter
{
    const int Width = 1024;
    const int Height = 128;
    const int SeatsPerTile = 24;

    public static Picture Rows(CrowdColors colors, Color seats) => Shared.Picture($"Crowd rows {colors.Home} {colors.Away} {seats}", name => new(name, Width, Height, canvas =>
    {
        var seatWidth = Width / (float)SeatsPerTile;
        canvas.Clear(seats.Darker(0.55f));
        using var paint = new SKPaint { IsAntialias = true };
        var dice = new Dice(23);
        for (var layer = 0; layer < 2; layer++)
        {
            // A second, staggered layer fills the gaps, as the row behind shows between heads.
            for (var seat = 0; seat < SeatsPerTile; seat++)
            {
                var x = (seat + 0.5f + layer * 0.5f) * seatWidth + dice.Range(-3f, 3f);
                var top = layer == 0 ? 0.16f : 0.0f;
                if (layer == 0)
                {
                    paint.Color = seats;
                    canvas.DrawRoundRect(x - seatWidth * 0.42f, Height * 0.5f, seatWidth * 0.84f, Height * 0.42f, 5, 5, paint);
                }

                if (dice.Value < (layer == 0 ? 0.1f : 0.3f))
                {
                    continue;
                }

                var shirt = colors.Shirt(dice.Value, dice.Value);
                var skin = dice.Pick(CrowdColors.Skins);
                var shade = layer == 0 ? 0 : 0.3f;
                paint.Color = shirt.Darker(shade);
                canvas.DrawRoundRect(x - seatWidth * 0.38f, Height * (top + 0.24f), seatWidth * 0.76f, Height * 0.5f, 9, 9, paint);
                if (dice.Value < 0.14f)
                {
                    // Arms up, in the shirt's colour with hands at the top.
                    paint.Color = shirt.Darker(shade + 0.1f);
                    canvas.DrawRoundRect(x - seatWidth * 0.42f, Height * (top - 0.02f), seatWidth * 0.16f, Height * 0.32f, 4, 4, paint);
                    canvas.DrawRoundRect(x + seatWidth * 0.26f, Height * (top - 0.02f), seatWidth * 0.16f, Height * 0.32f, 4, 4, paint);
                }

                paint.Color = skin.Darker(shade);
                canvas.DrawOval(x, Height * (top + 0.14f), seatWidth * 0.2f, Height * 0.11f, paint);
                if (dice.Value < 0.2f)
                {
                    paint.Color = colors.Shirt(dice.Value * 0.8f, 0).Darker(shade);
                    canvas.DrawOval(x, Height * (top + 0.07f), seatWidth * 0.21f, Height * 0.06f, paint);
                }
            }
        }
    })
    { Repeats = true });
}
