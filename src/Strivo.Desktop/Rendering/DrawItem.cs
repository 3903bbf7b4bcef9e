namespace Strivo.Desktop.Rendering;

/// <summary>One mesh to draw in this frame, as the renderer found it.</summary>
readonly record struct DrawItem(GpuMesh Mesh, GpuMesh ShadowMesh, Material Material, Matrix4x4 Model, Skeleton? Skeleton, bool CastsShadow, float Distance);
