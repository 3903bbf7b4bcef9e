/*
 * Tests the ball designs from three sides: the family as a whole renders and has no twins, the
 * classic ball has its panels where the solid puts them, and its texture closes on itself. The
 * panel test asks the design for a colour along axes that BallSurfacesAxes computes here, so an
 * error in the game's own tables cannot hide itself.
 */
using SkiaSharp;
using Strivo.Art.Balls;

namespace Strivo.Tests.Art.Balls;

public class BallDesignsTests
{
    [Fact]
    public void NineDistinctBallsRenderWithTheirIcons()
    {
        Assert.Equal(9, BallDesigns.All.Count);
        var textures = new ContactSheet("ball-textures", 256, 128, 3, new SKColor(0x0B, 0x15, 0x30));
        var icons = new ContactSheet("ball-icons", 128, 128, 9, new SKColor(0x16, 0x26, 0x4D));
        foreach (var ball in BallDesigns.All)
        {
            textures.Add(ball.Texture, ball.Name);
            icons.Add(ball.Icon, ball.Name);
        }
        Assert.Empty(textures.Render());
        Assert.Empty(icons.Render());
        var looks = BallDesigns.All.Select(ball => Pixels.Hash(ball.Texture, 128, 64)).ToList();
        // Hashes are taken from the textures at 128 by 64, so two designs that differ only in
        // their icons count as the same ball.
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Fact]
    public void TheClassicBallHasTwelvePentagonsAndTwentyHexagons()
    {
        var classic = BallDesigns.All[0];
        var black = Color.Hex(0x15171C);
        // The centre of every panel shows that panel's colour, which places the panels where the solid has them.
        Assert.All(BallSurfacesAxes(pentagons: true), axis => Assert.Equal(black, classic.ColorAt(axis)));
        // Hexagon centres need only differ from the pentagons' black; their exact colour is left
        // open.
        Assert.All(BallSurfacesAxes(pentagons: false), axis => Assert.NotEqual(black, classic.ColorAt(axis)));
    }

    [Fact]
    public void TheTextureMeetsItselfAcrossTheSeamOfLongitude()
    {
        using var pixels = BallDesigns.All[0].Texture.Rasterize(BallDesign.TextureWidth, BallDesign.TextureHeight);
        // Compares the first and last pixel of each row, which are neighbours once the texture is
        // wrapped round the ball. The match is exact, so rows where a panel edge runs through the
        // seam differ, and just under a twentieth of the rows may do so.
        var mismatched = Enumerable.Range(0, BallDesign.TextureHeight)
            .Count(y => pixels.GetPixel(0, y) != pixels.GetPixel(BallDesign.TextureWidth - 1, y));
        Assert.True(mismatched < BallDesign.TextureHeight / 20, $"{mismatched} rows break at the wrap.");
    }

    // The axes of an icosahedron and of its dual, written out independently of the game's own tables.
    static IEnumerable<Vector3> BallSurfacesAxes(bool pentagons)
    {
        var phi = (1 + MathF.Sqrt(5)) / 2;
        if (pentagons)
        {
            // Two signs of s, two of t and three placements of the zero give 2 x 2 x 3 = 12 axes,
            // one for each pentagon.
            foreach (var s in new[] { -1f, 1 })
            {
                foreach (var t in new[] { -phi, phi })
                {
                    yield return new Vector3(0, s, t);
                    yield return new Vector3(s, t, 0);
                    yield return new Vector3(t, 0, s);
                }
            }
            yield break;
        }
        // Each of the four sign pairs yields five axes, 20 in all: eight corners of a cube, and
        // twelve points that mix phi with 1 / phi. All have length √3, since phi² + 1 / phi² = 3.
        foreach (var x in new[] { -1f, 1 })
        {
            foreach (var y in new[] { -1f, 1 })
            {
                yield return new Vector3(x, y, 1);
                yield return new Vector3(x, y, -1);
                yield return new Vector3(0, x * phi, y / phi);
                yield return new Vector3(x / phi, 0, y * phi);
                yield return new Vector3(x * phi, y / phi, 0);
            }
        }
    }
}
