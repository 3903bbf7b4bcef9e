namespace Strivo.Desktop.Rendering;

/// <summary>One mesh to draw in this frame, as the renderer found it.</summary>
/// <param name="Far">Even its nearest point is far enough off for the cheap shadow filter.</param>
/// <param name="Seen">It may lie within the camera's view; one out of it may still cast a shadow into it.</param>
/// <param name="Centre">With <paramref name="Radius"/>, a sphere in the world that holds it.</param>
readonly record struct DrawItem(
    GpuMesh Mesh, GpuMesh ShadowMesh, Material Material, Matrix4x4 Model, Skeleton? Skeleton, bool CastsShadow, float Distance, bool Far, bool Seen,
    Vector3 Centre, float Radius);
