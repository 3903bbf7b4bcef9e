namespace Strivo.Engine.Graphics;

/// <summary>
/// Carries its object along a smooth path through the given points over a time, looking at a target all the way, as a
/// camera on a dolly track does in a cut-scene. The path passes through every point; its ends ease in and out.
/// </summary>
public sealed class CameraDolly : Component
{
    public IReadOnlyList<Vector3> Points { get; init; } = [];

    /// <summary>Real seconds from the first point to the last.</summary>
    public float Seconds { get; init; } = 10;

    public SceneObject? LookAtTarget { get; set; }

    /// <summary>Where on the target to look, above its feet.</summary>
    public Vector3 LookOffset { get; init; } = new(0, 1.2f, 0);

    float elapsed;

    /// <summary>How far along the track, 0 to 1.</summary>
    public float Progress => Seconds > 0 ? Math.Clamp(elapsed / Seconds, 0, 1) : 1;

    protected override void OnStarted() => Place();

    protected override void OnLateFrame()
    {
        elapsed += Time.RealDelta;
        Place();
    }

    void Place()
    {
        if (Points.Count == 0)
        {
            return;
        }

        Object.Position = At(Points, Ease(Progress));
        if (LookAtTarget is { } target)
        {
            Object.LookAt(target.Position + LookOffset);
        }
    }

    static float Ease(float t) => t * t * (3 - (2 * t));

    /// <summary>The point a share of the way along a Catmull-Rom curve through the points.</summary>
    public static Vector3 At(IReadOnlyList<Vector3> points, float share)
    {
        if (points.Count == 1)
        {
            return points[0];
        }

        var scaled = Math.Clamp(share, 0, 1) * (points.Count - 1);
        var i = Math.Min((int)scaled, points.Count - 2);
        var t = scaled - i;
        var p0 = points[Math.Max(i - 1, 0)];
        var p1 = points[i];
        var p2 = points[i + 1];
        var p3 = points[Math.Min(i + 2, points.Count - 1)];
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2 * p1) + ((p2 - p0) * t) + (((2 * p0) - (5 * p1) + (4 * p2) - p3) * t2) + ((3 * p1) - p0 - (3 * p2) + p3) * t3);
    }
}
