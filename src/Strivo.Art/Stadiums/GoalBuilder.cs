using SkiaSharp;

namespace Strivo.Art.Stadiums;

/// <summary>
/// A goal: round posts and crossbar, the net's supports, the net itself and the solids and trigger that the ball meets.
/// It is built for the +z end and turned about for the other, so its own +z always runs into the net.
/// </summary>
public static class GoalBuilder
{
    /// <summary>The trigger inside the goal; the ball is wholly over the line once it touches it.</summary>
    public const string MouthName = "GoalMouth";

    public const string LeftPostName = "Post_Left";
    public const string RightPostName = "Post_Right";
    public const string CrossbarName = "Crossbar";

    const float H = PitchGeometry.GoalHeight;
    const float R = PitchGeometry.PostRadius;
    const float Depth = PitchGeometry.NetDepth;
    const float TopDepth = PitchGeometry.NetTopDepth;

    // The net's solids stand outside its sheet, thick enough that a ball at full speed cannot step across one.
    const float SolidThickness = 0.4f;

    // Between the posts' middles.
    static float HalfSpan => PitchGeometry.GoalWidth / 2 + R;

    static readonly Mesh Frame = new("Goal frame", b => BuildFrame(b, sides: 14));
    static readonly Mesh FarFrame = new("Goal frame far", b => BuildFrame(b, sides: 6));

    /// <summary>Mesh of the net: a diamond weave, white, on clear.</summary>
    public static Picture Weave { get; } = new("Net weave", 64, 64, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 3.2f, Style = SKPaintStyle.Stroke };
        canvas.DrawLine(0, 32, 32, 0, paint);
        canvas.DrawLine(32, 0, 64, 32, paint);
        canvas.DrawLine(64, 32, 32, 64, paint);
        canvas.DrawLine(32, 64, 0, 32, paint);
    })
    { Repeats = true };

    /// <param name="end">+1 for the right goal (+z), -1 for the left.</param>
    public static SceneObject Build(int end)
    {
        var right = end > 0;
        var goal = new SceneObject(right ? "Goal_Right" : "Goal_Left")
            .At(PitchGeometry.CentreX, 0, PitchGeometry.GoalLine(end))
            .Turned(yaw: right ? 0 : 180);
        goal.With(
            new SceneObject("Frame").With(new MeshRenderer(Frame, new Material { Color = Color.White, Gloss = 0.7f, Rim = 0.35f }) { FarMesh = FarFrame, CastsShadow = true }),
            Post(LeftPostName, -HalfSpan),
            Post(RightPostName, HalfSpan),
            // A capsule stands along its y axis, so the bar's is rolled to lie along x.
            new SceneObject(CrossbarName).At(0, H + R, 0).Turned(roll: 90).OnLayer(StadiumLayers.Frame).With(
                new CapsuleCollider { Radius = R, Height = 2 * HalfSpan + 2 * R, Bounciness = 0.6f }),
            Net(right ? EnvironmentObjectKind.GoalNet_Right : EnvironmentObjectKind.GoalNet_Left),
            NetSolids(),
            new SceneObject(MouthName).At(0, H / 2, 2 * 0.18f + (Depth - 0.36f) / 2).With(
                new BoxCollider { IsTrigger = true, Size = new Vector3(PitchGeometry.GoalWidth, H, Depth - 0.36f) }));
        return goal;
    }

    static SceneObject Post(string name, float x) =>
        new SceneObject(name).At(x, 0, 0).OnLayer(StadiumLayers.Frame).With(
            new CapsuleCollider { Radius = R, Height = H + 2 * R, Center = new Vector3(0, (H + 2 * R) / 2, 0), Bounciness = 0.6f });

    static void BuildFrame(MeshBuilder b, int sides)
    {
        b.Color = Color.White;
        foreach (var x in (float[])[-HalfSpan, HalfSpan])
        {
            b.Tube(new Vector3(x, -0.05f, 0), new Vector3(x, H + R, 0), R, sides: sides);
            b.Ellipsoid(new Vector3(x, H + R, 0), new Vector3(R), sides, sides / 2 + 1);
        }

        b.Tube(new Vector3(-HalfSpan, H + R, 0), new Vector3(HalfSpan, H + R, 0), R, sides: sides);

        // The supports that hold the net out behind the goal, thinner and grey.
        b.Color = Color.Hex(0xC9CED6);
        const float thin = 0.025f;
        foreach (var x in (float[])[-HalfSpan, HalfSpan])
        {
            b.Tube(new Vector3(x, H + R, 0), new Vector3(x, H, TopDepth), thin, sides: sides / 2);
            b.Tube(new Vector3(x, H, TopDepth), new Vector3(x, 0, Depth), thin, sides: sides / 2);
            b.Tube(new Vector3(x, thin, 0), new Vector3(x, thin, Depth), thin, sides: sides / 2);
        }

        b.Tube(new Vector3(-HalfSpan, thin, Depth), new Vector3(HalfSpan, thin, Depth), thin, sides: sides / 2);
        b.Tube(new Vector3(-HalfSpan, H, TopDepth), new Vector3(HalfSpan, H, TopDepth), thin, sides: sides / 2);
    }

    // Bones on a grid over the back and the roof; those along the frame and the grass stay put.
    static SceneObject Net(EnvironmentObjectKind kind)
    {
        var net = new SceneObject(kind.ToString());
        var component = net.Add(new GoalNet());
        var anchor = new SceneObject("Anchor");
        anchor.SetParent(net, keepWorldPose: false);
        var bones = new List<SceneObject> { anchor };
        var backOutward = Vector3.Normalize(new Vector3(0, Depth - TopDepth, H));
        const int columns = 7;
        for (var column = 0; column < columns; column++)
        {
            var u = column / (columns - 1f);
            var x = float.Lerp(-HalfSpan, HalfSpan, u);
            var edge = column == 0 || column == columns - 1;
            for (var row = 0; row < 4; row++)
            {
                var v = row / 3f;
                var place = BackPoint(x, v);
                AddBone(net, component, bones, place, backOutward, edge || row == 3 ? 0 : row == 0 ? 0.55f : 1);
            }

            AddBone(net, component, bones, RoofPoint(x, 0.5f), Vector3.Normalize(new Vector3(0, 1, 0.6f)), edge ? 0 : 0.45f);
        }

        var rests = bones.Select(bone => bone.LocalPosition).ToArray();
        var mesh = Shared.Mesh($"Net {kind}", b => BuildNet(b, rests));
        var skeleton = net.Add(new Skeleton(net, bones));
        net.Add(new SkinnedRenderer(mesh, new Material
        {
            Color = Color.White.WithAlpha(0.92f),
            Texture = Weave,
            Blending = Blending.Transparent,
            DoubleSided = true,
            Rim = 0.2f,
        }, skeleton));
        return net;
    }

    static void AddBone(SceneObject net, GoalNet component, List<SceneObject> bones, Vector3 place, Vector3 outward, float freedom)
    {
        var bone = new SceneObject($"Bone{bones.Count}") { LocalPosition = place };
        bone.SetParent(net, keepWorldPose: false);
        bones.Add(bone);
        component.AddBone(bone, outward, freedom);
    }

    // v runs from the top of the back (0) to the grass (1).
    static Vector3 BackPoint(float x, float v) => new(x, H * (1 - v), float.Lerp(TopDepth, Depth, v));

    // v runs from the crossbar (0) to the top of the back (1).
    static Vector3 RoofPoint(float x, float v) => new(x, float.Lerp(H + R, H, v), TopDepth * v);

    static Vector3 SidePoint(float x, float u, float v) => new(x, H * (1 - v), u * float.Lerp(TopDepth, Depth, v));

    static void BuildNet(MeshBuilder b, Vector3[] rests)
    {
        const float cell = 0.14f;
        Vertex At(Vector3 place, Vector2 uv)
        {
            b.Skin = Nearest(rests, place);
            return b.VertexAt(place, uv / cell);
        }

        var span = 2 * HalfSpan;
        var backLength = new Vector2(H, Depth - TopDepth).Length();
        b.Surface(28, 12, (u, v) => At(BackPoint(float.Lerp(-HalfSpan, HalfSpan, u), v), new Vector2(u * span, v * backLength)));
        b.Surface(28, 4, (u, v) => At(RoofPoint(float.Lerp(-HalfSpan, HalfSpan, u), v), new Vector2(u * span, v * TopDepth)));
        foreach (var x in (float[])[-HalfSpan, HalfSpan])
        {
            b.Surface(8, 10, (u, v) => At(SidePoint(x, u, v), new Vector2(u * Depth, v * H)));
        }
    }

    // The two nearest bones share the vertex by nearness, so the sheet stays smooth across the grid.
    static BoneWeights Nearest(Vector3[] rests, Vector3 place)
    {
        var (first, second) = (1, 1);
        var (near, next) = (float.MaxValue, float.MaxValue);
        for (var i = 1; i < rests.Length; i++)
        {
            var distance = Vector3.Distance(rests[i], place);
            if (distance < near)
            {
                (second, next, first, near) = (first, near, i, distance);
            }
            else if (distance < next)
            {
                (second, next) = (i, distance);
            }
        }

        return new BoneWeights(first, second, near / MathF.Max(near + next, 1e-4f));
    }

    // Boxes just outside the sheet: back, roof and sides.
    static SceneObject NetSolids()
    {
        var solids = new SceneObject("NetSolids").OnLayer(StadiumLayers.Frame);
        var backMiddle = BackPoint(0, 0.5f);
        var outward = Vector3.Normalize(new Vector3(0, Depth - TopDepth, H));
        var backLength = new Vector2(H, Depth - TopDepth).Length();
        Solid(solids, "NetBack", backMiddle + outward * SolidThickness / 2, Quaternion.Facing(outward),
            new Vector3(2 * HalfSpan + 2 * SolidThickness, backLength + SolidThickness, SolidThickness));
        Solid(solids, "NetRoof", new Vector3(0, H + R + SolidThickness / 2, TopDepth / 2), Quaternion.Identity,
            new Vector3(2 * HalfSpan + 2 * SolidThickness, SolidThickness, TopDepth + 0.1f));
        foreach (var (name, x) in ((string, float)[])[("NetSide_Left", -HalfSpan - SolidThickness / 2), ("NetSide_Right", HalfSpan + SolidThickness / 2)])
        {
            Solid(solids, name, new Vector3(x, H / 2, Depth / 2 + 0.1f), Quaternion.Identity, new Vector3(SolidThickness, H + 2 * R, Depth));
        }

        return solids;
    }

    static void Solid(SceneObject parent, string name, Vector3 at, Quaternion rotation, Vector3 size)
    {
        var solid = new SceneObject(name) { LocalPosition = at, LocalRotation = rotation, Layer = StadiumLayers.Frame };
        solid.Add(new BoxCollider { Size = size, Bounciness = 0.05f, Friction = 0.9f });
        solid.SetParent(parent, keepWorldPose: false);
    }
}
