namespace Strivo.Art.Figures;

/// <summary>
/// A smooth sleeve of rings along a path: a trunk, a limb, a boot. Each ring has a width to the sides and separate depths
/// to the front and the back, so a calf can bulge behind and a chest in front. Its u runs round from the figure's right side
/// through the front, its v along the path.
/// </summary>
static class Loft
{
    public readonly record struct Ring(Vector3 Centre, Vector3 Along, Vector3 Front, float Width, float FrontDepth, float BackDepth);

    /// <param name="ringAt">The ring at a share of the way, from 0 to 1.</param>
    /// <param name="skinAt">The bones that move a point of the surface, from its place and its v.</param>
    /// <param name="uvAt">Texture coordinates from the loft's own u and v.</param>
    /// <param name="roundness">2 for an ellipse; more gives a squarer section.</param>
    public static void Build(
        MeshBuilder builder, int columns, int rows, Func<float, Ring> ringAt, Func<Vector3, float, BoneWeights> skinAt, Func<float, float, Vector2> uvAt,
        float roundness = 2)
    {
        var rings = new Ring[rows + 1];
        for (var row = 0; row <= rows; row++)
        {
            rings[row] = ringAt(row / (float)rows);
        }

        builder.Surface(columns, rows, (u, v) =>
        {
            var ring = rings[(int)MathF.Round(v * rows)];
            var along = ring.Along.Normalized;
            var front = (ring.Front - Vector3.Dot(ring.Front, along) * along).Normalized;
            var side = Vector3.Cross(front, along);
            var (cos, sin) = (float.CosPi(2 * u), float.SinPi(2 * u));
            var power = 2 / roundness;
            var (x, y) = (MathF.CopySign(MathF.Pow(MathF.Abs(cos), power), cos), MathF.CopySign(MathF.Pow(MathF.Abs(sin), power), sin));
            var position = ring.Centre + side * (x * ring.Width) + front * (y * (sin >= 0 ? ring.FrontDepth : ring.BackDepth));
            builder.Skin = skinAt(position, v);
            return builder.VertexAt(position, uvAt(u, v));
        });
    }

    /// <summary>Blends two bones across a joint over some distance either side, with an eased share so the bend is round.</summary>
    public static BoneWeights Across(int before, int after, float distancePast, float halfWidth) =>
        new(before, after, Scalar.SmoothStep(-halfWidth, halfWidth, distancePast));
}
