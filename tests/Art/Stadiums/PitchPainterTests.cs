/*
 * Samples the painted grass at known spots on the pitch and checks whether each is chalk or grass.
 * Places gives positions in metres, which the test converts to pixels of one shared bitmap.
 */
using SkiaSharp;
using Strivo.Art.Stadiums;

namespace Strivo.Tests.Art.Stadiums;

public sealed class PitchPainterTests
{
    /// <summary>
    /// Line positions are moved inward by about half a line's width, so the sample falls in the
    /// paint rather than on its edge.
    /// </summary>
    public static TheoryData<string, float, float, bool> Places => new()
    {
        { "centre spot", PitchGeometry.CentreX, 0, true },
        { "halfway line at the touch line", PitchGeometry.TouchLineLeftX + 2, 0, true },
        { "touch line", PitchGeometry.TouchLineRightX - PitchGeometry.LineWidth / 2, 20, true },
        { "goal line", 10, PitchGeometry.GoalLineZ - PitchGeometry.LineWidth / 2, true },
        { "penalty spot", PitchGeometry.CentreX, -(PitchGeometry.GoalLineZ - PitchGeometry.PenaltySpotDistance), true },
        { "edge of the box", PitchGeometry.CentreX + 5, PitchGeometry.GoalLineZ - PitchGeometry.PenaltyAreaDepth + 0.06f, true },
        { "centre circle", PitchGeometry.CentreX + PitchGeometry.CentreCircleRadius - 0.06f, 0, true },
        { "inside the circle", PitchGeometry.CentreX + 4, 3, false },
        { "outside the lines", PitchGeometry.TouchLineRightX + 2, 10, false },
        { "penalty arc's hidden half, inside the box", PitchGeometry.CentreX, PitchGeometry.GoalLineZ - PitchGeometry.PenaltySpotDistance + PitchGeometry.CentreCircleRadius - 0.06f, false },
    };

    /// <summary>
    /// The picture is rasterized on first use and then shared by all the cases.
    /// </summary>
    static readonly Lazy<SKBitmap> Painted = new(() =>
    {
        var picture = PitchPainter.Grass(StadiumDressings.All[0]);
        return picture.Rasterize(picture.Width, picture.Height);
    });

    [Theory]
    [MemberData(nameof(Places))]
    public void Markings_are_painted_where_the_rules_put_them(string place, float x, float z, bool chalk)
    {
        var bitmap = Painted.Value;
        var (from, size) = (PitchPainter.From, PitchPainter.Size);
        // Rows count downward from To.Y, so Z is flipped: the largest Z is at row 0.
        var pixel = bitmap.GetPixel((int)((x - from.X) / size.X * bitmap.Width), (int)((PitchPainter.To.Y - z) / size.Y * bitmap.Height));
        // Green is not tested, because bright grass could be strong in it too; high red and blue
        // mark the chalk.
        var white = pixel.Red > 200 && pixel.Blue > 200;
        Assert.True(white == chalk, $"{place} at ({x}, {z}) is {pixel}.");
    }
}
