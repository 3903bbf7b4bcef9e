namespace Strivo.Engine.Animation;

/// <summary>Rotations that constraints and camera rigs share.</summary>
static class Turns
{
    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized, to.Normalized);
        var dot = Vector3.Dot(a, b);
        if (dot > 0.99999f || a == Vector3.Zero || b == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        if (dot < -0.99999f)
        {
            var axis = Vector3.Cross(a, Vector3.Right).Normalized;
            return Quaternion.CreateFromAxisAngle(axis == Vector3.Zero ? Vector3.Cross(a, Vector3.Up).Normalized : axis, MathF.PI);
        }

        var cross = Vector3.Cross(a, b);
        return Quaternion.Normalize(new Quaternion(cross, 1 + dot));
    }

    /// <summary>A direction part of the way toward another, along the shortest arc.</summary>
    public static Vector3 Toward(Vector3 from, Vector3 to, float share) =>
        Quaternion.Slerp(Quaternion.Identity, Between(from, to), share).Rotate(from);
}
