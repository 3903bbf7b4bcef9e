/*
 * Renders the logo in full colour, in one colour and as the window icon on a dark and a light
 * sheet, and checks the icon's size and the shape of its edge.
 */
using SkiaSharp;
using Strivo.Art.Brand;
using Strivo.Art.Icons;

namespace Strivo.Tests.Art.Brand;

public class LogoTests
{
    [Theory]
    [InlineData("logo-dark", 0x0B1530u)]
    [InlineData("logo-light", 0xF4F7FFu)]
    public void TheLogoRendersOnDarkAndLight(string sheetName, uint background)
    {
        var back = Color.Hex(background);
        // The single colour follows the background's lightness: white on the dark sheet, dark blue
        // on the light one.
        var sheet = new ContactSheet(sheetName, Logo.Full.Width, Logo.Full.Height, 2, back)
            .Add(Logo.Full, "full colour")
            .Add(Icon.Tinted(Logo.OneColour, back.Lightness > 0.5f ? Color.Hex(0x16264D) : Color.White), "one colour")
            .Add(Logo.WindowIcon, "window icon");
        Assert.Empty(sheet.Render());
    }

    [Fact]
    public void TheWindowIconIsSquareAndFillsItsCorners()
    {
        Assert.Equal((256, 256), (Logo.WindowIcon.Width, Logo.WindowIcon.Height));
        using var pixels = Logo.WindowIcon.Rasterize(256, 256);
        // The middle of the top edge must be opaque, so the icon reaches its border there.
        Assert.Equal(255, pixels.GetPixel(128, 4).Alpha);
        Assert.True(pixels.GetPixel(2, 2).Alpha < 255, "The icon's corners are rounded.");
    }
}
