/*
 * Builds figures of each kind and inspects the result directly: bones, skinned meshes,
 * proportions, heads and materials. The tests need no Session, because Footballers.Build returns a
 * complete object whose Skeleton, FigureParts and renderers can be read without being spawned.
 * FigureParts is the way to change a look afterwards: Dress swaps the kit and Wear swaps the head,
 * and the tests follow which parts take their material from which of the two.
 */
using Strivo.Art.Figures;
using Strivo.Art.Kits;

namespace Strivo.Tests.Art.Figures;

public sealed class FigureTests
{
    public static TheoryData<FigureKind> Kinds => [.. Enum.GetValues<FigureKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindHasItsBonesPaintedPartsAndALightFarBuild(FigureKind kind)
    {
        var figure = Footballers.Build(kind, new FigureLook(Heads.All[3], KitDesigns.All[5]));
        var skeleton = figure.Require<Skeleton>();
        // The order must match as well as the names, because FigureBones.Index is used below as a
        // position in skeleton.Bones.
        Assert.Equal(FigureBones.All.Select(bone => bone.Bone), skeleton.Bones.Select(bone => bone.Name));
        foreach (var (bone, parent) in FigureBones.All)
        {
            // A bone listed without a parent must hang directly on the figure's own object, so the
            // figure's name stands in for the missing one.
            Assert.Equal(parent ?? figure.Name, skeleton.Bones[FigureBones.Index(bone)].Parent!.Name);
        }

        var parts = figure.Require<FigureParts>();
        var farTriangles = 0;
        foreach (var part in FigurePart.All)
        {
            var renderer = figure.FindChild(part)!.Require<SkinnedRenderer>();
            Assert.Same(renderer, parts[part]);
            Assert.Same(skeleton, renderer.Skeleton);
            // The near and far meshes go through the same checks, since both are skinned to the
            // one skeleton.
            foreach (var mesh in (Mesh[])[renderer.Mesh, renderer.FarMesh!])
            {
                var data = mesh.Data;
                Assert.NotEmpty(data.Indices);
                Assert.All(data.Vertices, vertex =>
                {
                    // Both skin entries are positions in the skeleton's bone list, so Count - 1 is
                    // the highest one allowed.
                    Assert.InRange(vertex.Skin.First, 0, skeleton.Bones.Count - 1);
                    Assert.InRange(vertex.Skin.Second, 0, skeleton.Bones.Count - 1);
                    // One NaN or infinite coordinate makes the sum non-finite, so a single test
                    // covers three axes; the length check rejects normals that are zero or nearly
                    // so.
                    Assert.True(float.IsFinite(vertex.Position.X + vertex.Position.Y + vertex.Position.Z) && vertex.Normal.Length() > 0.5f, $"{mesh} has a bad vertex.");
                });
            }

            farTriangles += renderer.FarMesh!.Data.Indices.Length / 3;
        }

        // The limits apply to the far meshes of all parts added together, three indices to a
        // triangle, so detail added to one part uses up room for the others.
        Assert.InRange(farTriangles, 600, 1300);
        Assert.NotNull(figure.Get<Animator>());
    }

    [Fact]
    public void TheFigureStandsAboutOnePointEightMetresWithItsBootsOnTheGrass()
    {
        foreach (var (kind, lowest, highest) in (ReadOnlySpan<(FigureKind, float, float)>)[(FigureKind.Footballer, 1.78f, 1.9f), (FigureKind.Woman, 1.68f, 1.8f)])
        {
            var figure = Footballers.Build(kind, new FigureLook(Heads.All[0], KitDesigns.All[0]));
            // Heights come from the stored vertices times the figure's own vertical scale, so a
            // kind may reach its height by mesh or by scale.
            var points = FigurePart.All.SelectMany(part => figure.FindChild(part)!.Require<SkinnedRenderer>().Mesh.Data.Vertices)
                .Select(vertex => vertex.Position.Y * figure.LocalScale.Y).ToList();
            Assert.InRange(points.Min(), -0.005f, 0.01f);
            Assert.InRange(points.Max(), lowest, highest);
        }
    }

    [Fact]
    public void TwentyHeadsAllDifferAndTheWomensFigureWearsItsOwnHair()
    {
        Assert.Equal(20, Heads.All.Count);
        // Looks are compared without names, so two heads that differ only in name fail here; the
        // next line checks the names separately.
        Assert.Equal(20, Heads.All.Select(head => (head.Skin, head.Hair, head.HairColor, head.Beard)).Distinct().Count());
        Assert.Equal(20, Heads.All.Select(head => head.Name).Distinct().Count());
        Assert.Equal("vardo", Heads.Of(8).Name);

        var woman = Footballers.Build(FigureKind.Woman, new FigureLook(Heads.All[0], KitDesigns.All[0])).Require<FigureParts>();
        Assert.True(woman.Head!.Feminine);
        Assert.Equal(Strivo.Art.Avatars.BeardStyle.None, woman.Head.Beard);
        Assert.Equal(Heads.All[0].WomensHair, woman.Head.Hair);
    }

    [Fact]
    public void DressingPaintsTheKitAndWearingAHeadPutsItsSkinOnHandsAndKnees()
    {
        var figure = Footballers.Build(FigureKind.Footballer, new FigureLook(Heads.All[1], KitDesigns.All[2]));
        var parts = figure.Require<FigureParts>();
        parts.Dress(KitDesigns.All[7]);
        parts.Wear(Heads.All[9]);
        Assert.Same(KitDesigns.All[7].Texture, parts[FigurePart.Shirt].Material.Texture);
        // Shirt and calves share one material object, so a single change of kit reaches both.
        Assert.Same(parts[FigurePart.Shirt].Material, parts[FigurePart.Calf].Material);
        Assert.Same(Heads.All[9].SkinMaterial, parts[FigurePart.Skin].Material);
        Assert.Same(Heads.All[9].SkinMaterial, parts[FigurePart.Hands].Material);
        Assert.Same(Heads.All[9].SkinMaterial, parts[FigurePart.Knees].Material);
        Assert.Same(Heads.All[9].HairMesh, parts[FigurePart.Hair].Mesh);

        var keeper = Footballers.Build(FigureKind.Goalkeeper, new FigureLook(Heads.All[1], KitDesigns.Goalkeepers[0])).Require<FigureParts>();
        keeper.Wear(Heads.All[9]);
        // A goalkeeper's hands keep the kit's texture when a head is put on, whereas an outfield
        // player's hands take the head's skin.
        Assert.Same(KitDesigns.Goalkeepers[0].Texture, keeper[FigurePart.Hands].Material.Texture);
    }
}
