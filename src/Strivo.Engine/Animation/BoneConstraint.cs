namespace Strivo.Engine.Animation;

/// <summary>A correction of the clip's pose, applied by the animator after posing: a foot planted, a hand on the ball, a head turned.</summary>
public abstract class BoneConstraint
{
    /// <summary>From 0 (the clip's pose) to 1 (the constraint fully).</summary>
    public float Weight { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Works in world space on the posed bones.</summary>
    protected internal abstract void Apply();

    /// <summary>The shortest turn that takes one direction to another.</summary>
    protected static Quaternion Between(Vector3 from, Vector3 to)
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
}
