namespace Strivo.Desktop.Rendering;

/// <summary>
/// The sides of what a camera sees, as planes facing inward, for leaving out what lies wholly outside before the display
/// has to transform it. The far side is left open: nothing in a stadium lies beyond it.
/// </summary>
readonly record struct ViewVolume
{
    readonly Plane left, right, bottom, top, near;

    /// <param name="viewProjection">From the world to clip space, for row vectors as System.Numerics has them.</param>
    public ViewVolume(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var (x, y, z, w) = (new Vector4(m.M11, m.M21, m.M31, m.M41), new Vector4(m.M12, m.M22, m.M32, m.M42),
            new Vector4(m.M13, m.M23, m.M33, m.M43), new Vector4(m.M14, m.M24, m.M34, m.M44));
        (left, right, bottom, top, near) = (Side(w + x), Side(w - x), Side(w + y), Side(w - y), Side(w + z));
    }

    /// <summary>False only when the sphere lies wholly outside one of the sides.</summary>
    public bool MayShow(Vector3 centre, float radius) =>
        Reaches(left, centre, radius) && Reaches(right, centre, radius) && Reaches(bottom, centre, radius) && Reaches(top, centre, radius)
        && Reaches(near, centre, radius);

    static bool Reaches(Plane side, Vector3 centre, float radius) => Plane.DotCoordinate(side, centre) >= -radius;

    static Plane Side(Vector4 coefficients) => Plane.Normalize(new Plane(coefficients.X, coefficients.Y, coefficients.Z, coefficients.W));
}
