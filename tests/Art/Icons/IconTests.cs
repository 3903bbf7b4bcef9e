/*
 * Renders each icon to catch failures and duplicates, comparing hashes of the painted pixels
 * rather than names, and checks that tinting alters colour alone.
 */
using SkiaSharp;
using Strivo.Art.Icons;

namespace Strivo.Tests.Art.Icons;

public class IconTests
{
    [Fact]
    public void EveryIconRendersAndNoTwoAreAlike()
    {
        var sheet = new ContactSheet("icons", 96, 96, 10, new SKColor(0x16, 0x26, 0x4D));
        foreach (var icon in Icon.All)
            sheet.Add(icon, Path.GetFileNameWithoutExtension(icon.Name));
        Assert.Empty(sheet.Render());
        var looks = Icon.All.Select(icon => Pixels.Hash(icon, 48, 48)).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Fact]
    public void ATintKeepsTheShapeAndChangesOnlyTheColour()
    {
        using var white = Icon.Coin.Rasterize(48, 48);
        using var gold = Icon.Tinted(Icon.Coin, Color.Hex(0xFFC531)).Rasterize(48, 48);
        for (var y = 0; y < 48; y++)
        {
            for (var x = 0; x < 48; x++)
            {
                Assert.Equal(white.GetPixel(x, y).Alpha, gold.GetPixel(x, y).Alpha);
                // Only opaque pixels are held to the exact tint; partly covered edge pixels may
                // lose precision in their colour, so just their alpha is compared.
                if (gold.GetPixel(x, y).Alpha == 255)
                    Assert.Equal(new SKColor(0xFF, 0xC5, 0x31), gold.GetPixel(x, y));
            }
        }
    }
}
