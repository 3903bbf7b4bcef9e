namespace Strivo.Engine.Graphics;

/// <summary>
/// Many copies of one mesh drawn at once, as a crowd is. Each copy has its own placement and colour;
/// the whole set is sent to the display again only when <see cref="Version"/> moves.
/// </summary>
public sealed class InstancedMeshRenderer(Mesh mesh, Material material) : Component
{
    readonly List<MeshInstance> instances = [];

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    public bool CastsShadow { get; set; }

    public IReadOnlyList<MeshInstance> Instances => instances;

    /// <summary>Changes with every edit, so the renderer knows when to upload.</summary>
    public int Version { get; private set; }

    public MeshInstance this[int index]
    {
        get => instances[index];
        set
        {
            instances[index] = value;
            Version++;
        }
    }

    public void Add(Matrix4x4 placement, Color color)
    {
        instances.Add(new MeshInstance(placement, color));
        Version++;
    }

    public void Clear()
    {
        instances.Clear();
        Version++;
    }
}
