/*
 * Projects a point onto the endless line through two others, as its distance from the start times
 * the cosine of its angle to the line.
 */
namespace Strivo.Game.Modes.Penalty.Keeper;

/// <summary>The foot of the perpendicular from a point onto a line.</summary>
public static class OrthogonalPoint
{
    public static Vector3 OrthPoint(Vector3 from, Vector3 target, Vector3 point)
    {
        var along = target - from;
        var toPoint = point - from;
        var u = along.Length() > 0.00001f ? along / along.Length() : Vector3.Zero;
        // A degenerate length gives angle 0; the clamp keeps rounding from making Acos return NaN.
        var lengths = MathF.Sqrt(along.LengthSquared() * toPoint.LengthSquared());
        var angle = lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(along, toPoint) / lengths, -1, 1));
        return from + (u * (toPoint.Length() * MathF.Cos(angle)));
    }
}
