namespace Strivo.Art.Figures;

/// <summary>A rounded lump, such as a hand, an ear or a head: a sphere that a function reshapes.</summary>
static class Blob
{
    /// <param name="shape">From a direction on the unit sphere (and its u, v) to the point in the figure's space.</param>
    public static void Build(MeshBuilder builder, int columns, int rows, Func<Vector3, Vector3> shape, Func<float, float, Vector2> uvAt, BoneWeights skin)
    {
        builder.Skin = skin;

        // Turned a quarter so that u = 0.5 faces forward, where a face is painted.
        builder.Surface(columns, rows, (u, v) =>
        {
            var ring = float.SinPi(v);
            var direction = new Vector3(ring * float.CosPi(2 * u - 0.5f), float.CosPi(v), ring * float.SinPi(2 * u - 0.5f));
            return builder.VertexAt(shape(direction), uvAt(u, v));
        });
    }

    public static Func<Vector3, Vector3> Ellipsoid(Vector3 centre, Vector3 radii, Quaternion? turn = null) =>
        direction => centre + (turn ?? Quaternion.Identity).Rotate(direction * radii);
}
