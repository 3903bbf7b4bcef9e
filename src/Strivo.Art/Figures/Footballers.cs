using Strivo.Art.Clips;
using Strivo.Art.Kits;

namespace Strivo.Art.Figures;

/// <summary>
/// Builds footballers, keepers and the referee: bones under the figure, one skinned renderer to a painted part with a near
/// and a far mesh, and an animator. Meshes are made once for each build of body and shared by every figure.
/// </summary>
public static class Footballers
{
    /// <param name="controller">The animator's controller; by default the footballers' one, or the keepers' for a keeper.</param>
    public static SceneObject Build(FigureKind kind, FigureLook look, AnimatorController? controller = null) => Build(kind, look, controller, kind == FigureKind.Woman);

    /// <summary>A keeper of either body: gloves and the keeper's sleeves on a man's or a woman's build.</summary>
    public static SceneObject BuildKeeper(bool woman, FigureLook look, AnimatorController? controller = null) =>
        Build(FigureKind.Goalkeeper, look, controller, woman);

    static SceneObject Build(FigureKind kind, FigureLook look, AnimatorController? controller, bool woman)
    {
        var shape = woman ? BodyShape.Woman : BodyShape.Man;
        var figure = new SceneObject(kind.ToString()) { LocalScale = new Vector3(shape.Scale) };
        var bones = new List<SceneObject>();
        foreach (var (name, parent) in FigureBones.All)
        {
            var bone = new SceneObject(name) { LocalPosition = FigureRig.Offset(name) };
            bone.SetParent(parent is null ? figure : bones[FigureBones.Index(parent)], keepWorldPose: false);
            bones.Add(bone);
        }

        var skeleton = figure.Add(new Skeleton(figure, bones));
        var meshes = MeshesOf(shape, kind == FigureKind.Goalkeeper);
        var renderers = new Dictionary<string, SkinnedRenderer>();
        foreach (var part in FigurePart.All)
        {
            var holder = new SceneObject(part);
            holder.SetParent(figure, keepWorldPose: false);
            var (near, far) = meshes.GetValueOrDefault(part, (look.Head.Face, look.Head.FarFace));
            renderers[part] = holder.Add(new SkinnedRenderer(near, look.Head.SkinMaterial, skeleton) { FarMesh = far, CastsShadow = true });
        }

        var parts = figure.Add(new FigureParts(kind, renderers, woman));
        parts.Dress(look.Kit);
        parts.Wear(look.Head);
        figure.Add(new Animator(controller ?? (kind == FigureKind.Goalkeeper ? KeeperAnimations.Controller() : FootballerAnimations.Controller())));
        return figure;
    }

    /// <summary>The referee in the referee's kit.</summary>
    public static SceneObject BuildReferee(AnimatorController? controller = null) =>
        Build(FigureKind.Referee, new FigureLook(Referee.Head, Referee.Kit), controller);

    static readonly Dictionary<(BodyShape, bool), Dictionary<string, (Mesh Near, Mesh Far)>> Meshes = [];

    static Dictionary<string, (Mesh Near, Mesh Far)> MeshesOf(BodyShape shape, bool keeper)
    {
        lock (Meshes)
        {
            if (Meshes.TryGetValue((shape, keeper), out var made))
            {
                return made;
            }

            var name = (shape == BodyShape.Woman ? "Woman " : "Man ") + (keeper ? "keeper " : "");
            (Mesh, Mesh) Both(string part, Action<MeshBuilder, bool> build) =>
                (new Mesh(name + part, b => build(b, true)), new Mesh(name + part + " far", b => build(b, false)));
            return Meshes[(shape, keeper)] = new()
            {
                [FigurePart.Shirt] = Both(FigurePart.Shirt, (b, near) => BodyMeshes.Shirt(b, shape, near)),
                [FigurePart.Forearm] = Both(FigurePart.Forearm, (b, near) => BodyMeshes.Sleeves(b, shape, near, keeper)),
                [FigurePart.Hands] = Both(FigurePart.Hands, (b, near) => BodyMeshes.Hands(b, shape, near, keeper)),
                [FigurePart.Shorts] = Both(FigurePart.Shorts, (b, near) => BodyMeshes.Shorts(b, shape, near)),
                [FigurePart.Knees] = Both(FigurePart.Knees, (b, near) => BodyMeshes.Knees(b, shape, near)),
                [FigurePart.Calf] = Both(FigurePart.Calf, (b, near) => BodyMeshes.Socks(b, shape, near)),
                [FigurePart.Shoes] = Both(FigurePart.Shoes, (b, near) => BodyMeshes.Boots(b, shape, near)),
            };
        }
    }
}
