using System.Runtime.CompilerServices;
using Strivo.Art.Kits;

namespace Strivo.Art.Figures;

/// <summary>
/// The renderers of a built figure by part, so kit and head code can paint each one; and the dressing that a figure starts with.
/// Materials made here are shared by every figure in the same kit or head, so recolouring one recolours them all.
/// </summary>
public sealed class FigureParts : Component
{
    // Figures of several worlds may dress at once, one world to a thread.
    static readonly ConditionalWeakTable<KitDesign, Tuple<Material, Material>> KitMaterials = [];

    readonly Dictionary<string, SkinnedRenderer> renderers;

    internal FigureParts(FigureKind kind, Dictionary<string, SkinnedRenderer> renderers, bool woman = false) =>
        (Kind, this.renderers, IsWoman) = (kind, renderers, woman || kind == FigureKind.Woman);

    public FigureKind Kind { get; }

    /// <summary>A woman's body and head, whether she plays out or keeps goal.</summary>
    public bool IsWoman { get; }

    public Head? Head { get; private set; }

    public KitDesign? Kit { get; private set; }

    public IReadOnlyCollection<string> Parts => renderers.Keys;

    public SkinnedRenderer this[string part] => renderers[part];

    /// <summary>Whether the hands wear gloves, which the kit paints, instead of skin.</summary>
    public bool HasGloves => Kind == FigureKind.Goalkeeper;

    /// <summary>The material that a kit's garments share: its texture, softly lit like cloth.</summary>
    public static Material ClothOf(KitDesign kit) => MaterialsOf(kit).Cloth;

    /// <summary>The same texture with the shine of boot leather.</summary>
    public static Material BootsOf(KitDesign kit) => MaterialsOf(kit).Boots;

    /// <summary>Paints every garment with a kit; a keeper's gloves with it too.</summary>
    public void Dress(KitDesign kit)
    {
        Kit = kit;
        var (cloth, boots) = MaterialsOf(kit);
        foreach (var part in (string[])[FigurePart.Shirt, FigurePart.Forearm, FigurePart.Shorts, FigurePart.Calf])
        {
            renderers[part].Material = cloth;
        }

        renderers[FigurePart.Shoes].Material = boots;
        if (HasGloves)
        {
            renderers[FigurePart.Hands].Material = cloth;
        }
    }

    /// <summary>Puts on a head: its face and hair meshes, and its skin on the bare arms and legs.</summary>
    public void Wear(Head head)
    {
        head = IsWoman ? head.ForWoman : head;
        Head = head;
        var (skin, hair) = (renderers[FigurePart.Skin], renderers[FigurePart.Hair]);
        (skin.Mesh, skin.FarMesh, skin.Material) = (head.Face, head.FarFace, head.SkinMaterial);
        (hair.Mesh, hair.FarMesh, hair.Material) = (head.HairMesh, head.FarHairMesh, head.HairMaterial);
        renderers[FigurePart.Knees].Material = head.SkinMaterial;
        if (!HasGloves)
        {
            renderers[FigurePart.Hands].Material = head.SkinMaterial;
        }
    }

    static (Material Cloth, Material Boots) MaterialsOf(KitDesign kit)
    {
        var materials = KitMaterials.GetValue(kit, static kit =>
            new(new Material { Texture = kit.Texture, Gloss = 0.12f, Rim = 0.45f }, new Material { Texture = kit.Texture, Gloss = 0.6f, Rim = 0.3f }));
        return (materials.Item1, materials.Item2);
    }
}
