namespace Strivo.Desktop.Rendering;

/// <summary>One mesh to draw in this frame, as the renderer found it.</summary>
/// <param name="Far">Even its nearest point is far enough off for the cheap shadow filter.</param>
readonly record struct DrawItem(GpuMesh Mesh, GpuMesh ShadowMesh, Material Material, Matrix4x4 Model, Skeleton? Skeleton, bool CastsShadow, float Distance, bool Far);
