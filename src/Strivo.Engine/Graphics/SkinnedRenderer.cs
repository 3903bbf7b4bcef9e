namespace Strivo.Engine.Graphics;

/// <summary>Shows a mesh that bends with a skeleton.</summary>
public sealed class SkinnedRenderer(Mesh mesh, Material material, Skeleton skeleton) : MeshRenderer(mesh, material)
{
    public Skeleton Skeleton { get; } = skeleton;
}
