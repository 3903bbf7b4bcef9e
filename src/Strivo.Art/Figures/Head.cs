using Strivo.Art.Avatars;

namespace Strivo.Art.Figures;

/// <summary>
/// One of the footballers' heads: skin, hair, beard and eyes. Its meshes and materials are made once and shared by every
/// figure that wears it; hands and bare legs take its skin material, whose texture is the painted face.
/// </summary>
public sealed class Head
{
    /// <summary>The skin type's name, as rosters store it.</summary>
    public required string Name { get; init; }

    public required Color Skin { get; init; }

    public required HairCut Hair { get; init; }

    public required Color HairColor { get; init; }

    public BeardStyle Beard { get; init; }

    public required Color Eyes { get; init; }

    /// <summary>A softer jaw, lashes and fuller lips.</summary>
    public bool Feminine { get; init; }

    public bool Freckles { get; init; }

    /// <summary>Where the hair parts: -1 on the left, 1 on the right, 0 for none; the women's figure keeps it.</summary>
    public float Parting { get; init; }

    /// <summary>The hair the women's figure wears with this head's skin and colours.</summary>
    public HairCut WomensHair { get; init; } = HairCut.Ponytail;

    /// <summary>The same person's colours with the women's face and hair, for the women's figure.</summary>
    public Head ForWoman => field ??= Feminine ? this : new Head
    {
        Name = Name,
        Skin = Skin,
        Hair = WomensHair,
        HairColor = HairColor,
        Eyes = Eyes,
        Feminine = true,
        Freckles = Freckles,
        WomensHair = WomensHair,
        Parting = Parting == 0 ? (Name.Length % 2 == 0 ? 1 : -1) : Parting,
    };

    public Picture SkinTexture => field ??= new Picture($"Face {Name}{(Feminine ? " F" : "")}", 512, 256, canvas => HeadPainter.Paint(canvas, this));

    public Material SkinMaterial => field ??= new Material { Texture = SkinTexture, Gloss = 0.18f, Rim = 0.35f };

    /// <summary>Hair is matt but for a soft sheen; a hard highlight makes it read as a helmet.</summary>
    public Material HairMaterial => field ??= new Material { Color = HairColor, Texture = HeadPainter.Strands, Gloss = 0.18f, Rim = 0.3f, DoubleSided = true };

    /// <summary>Neck, skull, nose and ears.</summary>
    public Mesh Face => field ??= new Mesh($"Head {Name}", b => HeadMeshes.Skin(b, this, near: true));

    public Mesh FarFace => field ??= new Mesh($"Head {Name} far", b => HeadMeshes.Skin(b, this, near: false));

    public Mesh HairMesh => field ??= new Mesh($"Hair {Name}", b => HeadMeshes.Hair(b, this, near: true));

    public Mesh FarHairMesh => field ??= new Mesh($"Hair {Name} far", b => HeadMeshes.Hair(b, this, near: false));

    public override string ToString() => Name;
}
