/*
 * Draws the square pictures shown on the prize boards, each made once and held in a static
 * property. Tile and Coins give Picture a drawing routine that works from back to front: Board
 * fills the ground, then come the disc and icon or the coins, and Caption writes the name or
 * amount. That order matters, since Board paints over the whole square.
 */
using SkiaSharp;
using Strivo.Art.Icons;
using Strivo.Art.Theme;

namespace Strivo.Game.Modes.Bonus;

/// <summary>
/// The pictures on the prize tiles: one for each kind of item, the surprise, and three piles of cash, each a lit board
/// with its icon in a disc, so that a tile reads from the kicker's end of the pitch.
/// </summary>
public static class BonusPrizes
{
    /// <summary>
    /// Centres follow this size, but radii, icon sizes and offsets are fixed pixels, so a new size
    /// needs those changed as well.
    /// </summary>
    const int Size = 256;

    public static Picture Shirt { get; } = Tile("Shirt", Icon.Shirt, Palette.Energy);
    public static Picture Shorts { get; } = Tile("Shorts", Icon.Shorts, Palette.Energy);
    public static Picture Shoes { get; } = Tile("Shoes", Icon.Boot, Palette.Energy);
    public static Picture Skin { get; } = Tile("Skin", Icon.Person, Palette.Go);
    public static Picture Stadium { get; } = Tile("Stadium", Icon.Stadium, Palette.Go);
    public static Picture Ball { get; } = Tile("Ball", Icon.Ball, Palette.Energy);
    public static Picture Surprise { get; } = Tile("Surprise", Icon.Gift, Palette.Danger);

    /// <summary>50, 100 and 150 coins: one, two and three coins on the board.</summary>
    public static IReadOnlyList<Picture> Cash { get; } = [Coins(1, "50"), Coins(2, "100"), Coins(3, "150")];

    static Picture Tile(string name, Picture icon, Color accent) => new("Prize " + name, Size, Size, canvas =>
    {
        Board(canvas, accent);
        // Disc and icon share the centre (128, 116), 12 above the middle, to leave room for the
        // caption. The icon's 104 square starts at (76, 64).
        Disc(canvas, accent, new SKPoint(Size / 2f, Size / 2f - 12), 78);
        icon.Draw(canvas, SKRect.Create(Size / 2f - 52, Size / 2f - 64, 104, 104));
        Caption(canvas, name.ToUpperInvariant());
    });

    static Picture Coins(int count, string amount) => new("Prize cash " + amount, Size, Size, canvas =>
    {
        Board(canvas, Palette.Coins);
        var coin = Icon.Tinted(Icon.Coin, Palette.Coins);
        for (var i = 0; i < count; i++)
        {
            // Spreads the coins evenly about the middle: three stand at 82, 128 and 174, two at
            // 105 and 151. Each is 88 wide, so neighbours overlap by 42.
            var x = Size / 2f + ((i - (count - 1) / 2f) * 46);
            // Every second coin sits 14 higher, at 90 instead of 104.
            var y = Size / 2f - 24 - (i % 2 * 14);
            coin.Draw(canvas, SKRect.Create(x - 44, y - 44, 88, 88));
        }

        Caption(canvas, amount);
    });

    static void Board(SKCanvas canvas, Color accent)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using (var night = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size), [Palette.Panel.Lighter(0.12f), Palette.Night], SKShaderTileMode.Clamp))
        {
            paint.Shader = night;
            canvas.DrawRoundRect(SKRect.Create(0, 0, Size, Size), 24, 24, paint);
        }

        // The glow fades to nothing at 130 from its centre and stays clear beyond, so the plain
        // rectangle below leaves the rounded corners empty.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(Size / 2f, Size / 2f - 12), 130, [accent.WithAlpha(0.5f), accent.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = glow;
        canvas.DrawRect(0, 0, Size, Size, paint);
        // A shader overrides the paint's colour, so it has to go before the border is stroked.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 8;
        paint.Color = accent.Lighter(0.2f);
        canvas.DrawRoundRect(SKRect.Create(6, 6, Size - 12, Size - 12), 20, 20, paint);
    }

    static void Disc(SKCanvas canvas, Color accent, SKPoint centre, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The gradient spans exactly the disc's height, light at the top and dark at the foot.
        using var disc = SKShader.CreateLinearGradient(new SKPoint(centre.X, centre.Y - radius), new SKPoint(centre.X, centre.Y + radius),
            [accent.Lighter(0.05f), accent.Darker(0.35f)], SKShaderTileMode.Clamp);
        paint.Shader = disc;
        canvas.DrawCircle(centre, radius, paint);
    }

    static void Caption(SKCanvas canvas, string text)
    {
        using var font = new SKFont(UiFonts.Get(FontFace.Heading), 40);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Text };
        // The height given is the text's baseline, 230. The text is neither wrapped nor shrunk, so
        // a longer name must fit at size 40.
        canvas.DrawText(text, Size / 2f, Size - 26, SKTextAlign.Center, font, paint);
    }
}
