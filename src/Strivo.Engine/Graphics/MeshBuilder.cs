namespace Strivo.Engine.Graphics;

/// <summary>Collects the triangles of a <see cref="Mesh"/>. Its placement, colour and skin apply to the shapes that follow.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    public BoneWeights Skin { get; set; }

    public int Add(Vertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, Placement),
            Normal = Vector3.TransformNormal(vertex.Normal, Placement).Normalized,
        });
        return vertices.Count - 1;
    }

    /// <summary>A vertex with the current colour and skin.</summary>
    public Vertex VertexAt(Vector3 position, Vector2 uv = default, Vector3 normal = default) => new(position, normal, uv, Color, Skin);

    public void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    /// <summary>A flat face from its corners as seen from the front, showing a part of the texture or all of it.</summary>
    public void Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft, Vector2 uvFrom = default, Vector2? uvTo = null)
    {
        var normal = Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight).Normalized;
        var to = uvTo ?? Vector2.One;
        var first = Add(VertexAt(topLeft, uvFrom, normal));
        Add(VertexAt(topRight, new Vector2(to.X, uvFrom.Y), normal));
        Add(VertexAt(bottomRight, to, normal));
        Add(VertexAt(bottomLeft, new Vector2(uvFrom.X, to.Y), normal));
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
    }

    public void Box(Vector3 centre, Vector3 size)
    {
        foreach (var outward in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var upward = outward.Y == 0 ? Vector3.Up : Vector3.Forward;
            var (middle, right, up) = (centre + outward * size / 2, Vector3.Cross(outward, upward) * size / 2, upward * size / 2);
            Quad(middle - right + up, middle + right + up, middle + right - up, middle - right - up);
        }
    }

    /// <summary>
    /// A smooth sheet. Seen from the front, u runs from 0 at the left to 1 at the right and v from 0 at the top to 1 at the bottom.
    /// Vertices given without a normal get one from their neighbours, also across seams and poles.
    /// </summary>
    public void Surface(int columns, int rows, Func<float, float, Vertex> vertexAt)
    {
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var corner = Add(vertexAt(column / (float)columns, row / (float)rows));
                if (row > 0 && column > 0)
                {
                    var above = corner - columns - 1;
                    Triangle(above - 1, above, corner);
                    Triangle(above - 1, corner, corner - 1);
                }
            }
        }

        FillInNormals(firstVertex, firstIndex);
    }

    public void Ellipsoid(Vector3 centre, Vector3 radii, int columns = 16, int rows = 10) =>
        Surface(columns, rows, (u, v) =>
        {
            var ring = float.SinPi(v);
            var direction = new Vector3(ring * float.CosPi(2 * u), float.CosPi(v), ring * float.SinPi(2 * u));
            return VertexAt(centre + direction * radii, new Vector2(u, v), (direction / radii).Normalized);
        });

    /// <summary>An open tube, which tapers if it is given two radii.</summary>
    public void Tube(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        var along = Quaternion.Facing(to - from);
        Surface(sides, 1, (u, v) =>
        {
            var outward = along.Rotate(new Vector3(float.CosPi(2 * u), float.SinPi(2 * u), 0));
            return VertexAt(Vector3.Lerp(from, to, v) + outward * float.Lerp(radius, endRadius ?? radius, v), new Vector2(u, v), outward);
        });
    }

    internal MeshData Finish() => new([.. vertices], [.. indices]);

    void FillInNormals(int firstVertex, int firstIndex)
    {
        Vector3 PlaceOf(int vertex) => Vector3.Round(vertices[vertex].Position * 10_000) + Vector3.Zero;

        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = firstIndex; i < indices.Count; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            for (var corner = i; corner < i + 3; corner++)
            {
                var place = PlaceOf(indices[corner]);
                sums[place] = sums.GetValueOrDefault(place) + Vector3.Cross(b - a, c - a);
            }
        }

        for (var i = firstVertex; i < vertices.Count; i++)
        {
            if (vertices[i].Normal == Vector3.Zero)
            {
                // Small triangles give sums too short to count as a direction.
                vertices[i] = vertices[i] with { Normal = (sums[PlaceOf(i)] * 1e6f).Normalized };
            }
        }
    }
}
