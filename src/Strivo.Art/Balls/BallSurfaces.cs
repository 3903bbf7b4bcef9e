namespace Strivo.Art.Balls;

/// <summary>The panel geometries that ball skins are built on, as functions of a unit direction.</summary>
static class BallSurfaces
{
    static readonly float Phi = (1 + MathF.Sqrt(5)) / 2;

    /// <summary>The twelve five-fold axes of an icosahedron: where a classic ball's pentagons sit.</summary>
    public static Vector3[] Pentagons { get; } = Normalized(
        [new(0, 1, Phi), new(0, 1, -Phi), new(0, -1, Phi), new(0, -1, -Phi), new(1, Phi, 0), new(1, -Phi, 0), new(-1, Phi, 0), new(-1, -Phi, 0),
            new(Phi, 0, 1), new(Phi, 0, -1), new(-Phi, 0, 1), new(-Phi, 0, -1)]);

    /// <summary>The twenty three-fold axes: the centres of a classic ball's hexagons.</summary>
    public static Vector3[] Hexagons { get; } = Normalized(
        [.. from x in new[] { -1f, 1 } from y in new[] { -1f, 1 } from z in new[] { -1f, 1 } select new Vector3(x, y, z),
            .. from s in new[] { -1f, 1 } from t in new[] { -1f, 1 }
               from v in new[] { new Vector3(0, s * Phi, t / Phi), new Vector3(s / Phi, 0, t * Phi), new Vector3(s * Phi, t / Phi, 0) }
               select v]);

    /// <summary>Which panel of a truncated icosahedron a direction falls in, and how far it is from that panel's edge (radians, roughly).</summary>
    public static (bool Pentagon, int Index, float Edge) Classic(Vector3 d)
    {
        // Face planes of the solid lie at these distances (edge 1); a point belongs to the face it reaches first.
        const float PentagonPlane = 2.3274f, HexagonPlane = 2.2672f;
        var (best, second, pentagon, index) = (float.MinValue, float.MinValue, false, 0);
        for (var i = 0; i < Pentagons.Length; i++)
            Consider(Vector3.Dot(d, Pentagons[i]) / PentagonPlane, true, i);
        for (var i = 0; i < Hexagons.Length; i++)
            Consider(Vector3.Dot(d, Hexagons[i]) / HexagonPlane, false, i);
        return (pentagon, index, (best - second) * 2.3f);

        void Consider(float score, bool isPentagon, int i)
        {
            if (score > best)
                (second, best, pentagon, index) = (best, score, isPentagon, i);
            else if (score > second)
                second = score;
        }
    }

    /// <summary>The nearest of a set of axes and how much nearer it is than the next.</summary>
    public static (int Index, float Margin) Nearest(Vector3 d, Vector3[] axes)
    {
        var (best, second, index) = (float.MinValue, float.MinValue, 0);
        for (var i = 0; i < axes.Length; i++)
        {
            var score = Vector3.Dot(d, axes[i]);
            if (score > best)
                (second, best, index) = (best, score, i);
            else if (score > second)
                second = score;
        }
        return (index, best - second);
    }

    public static float Latitude(Vector3 d) => MathF.Asin(Math.Clamp(d.Y, -1, 1));

    public static float Longitude(Vector3 d) => MathF.Atan2(d.X, d.Z);

    static Vector3[] Normalized(Vector3[] axes) => [.. axes.Select(Vector3.Normalize)];
}
