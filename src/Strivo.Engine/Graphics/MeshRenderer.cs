namespace Strivo.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A lighter mesh for when the object is small on screen, and for its shadow.</summary>
    public Mesh? FarMesh { get; set; }

    public Material Material { get; set; } = material;

    public bool CastsShadow { get; set; }
}
