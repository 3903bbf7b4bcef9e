namespace Strivo.Desktop.Rendering;

/// <summary>
/// The one place where the left-handed world meets OpenGL's clip space. Matrices keep System.Numerics' row-vector order,
/// and map view-space +z (forward) to depth, so the picture is never mirrored.
/// </summary>
static class Projection
{
    public static Matrix4x4 View(Vector3 eye, Quaternion rotation) =>
        Matrix4x4.Invert(Matrix4x4.FromPose(eye, rotation, Vector3.One), out var view) ? view : Matrix4x4.Identity;

    /// <param name="fieldOfView">Vertical, in degrees.</param>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var focal = 1 / float.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new Matrix4x4(
            focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far) =>
        new(
            1 / halfWidth, 0, 0, 0,
            0, 1 / halfHeight, 0, 0,
            0, 0, 2 / (far - near), 0,
            0, 0, -(far + near) / (far - near), 1);
}
