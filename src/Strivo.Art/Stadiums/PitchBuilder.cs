namespace Strivo.Art.Stadiums;

/// <summary>The grass with its markings, both goals, the corner flags, and the solids that keep the ball on the ground and inside the boards.</summary>
public static class PitchBuilder
{
    /// <summary>The corner flags' names, as the match names the corner a kick is taken from.</summary>
    public static readonly string[] CornerNames = ["Corner_1", "Corner_2", "Corner_3", "Corner_4"];

    public const string GroundName = "Ground";

    public static SceneObject Build(StadiumDressing dressing)
    {
        var (from, to) = (PitchPainter.From, PitchPainter.To);
        var grass = Shared.Mesh("Grass", b =>
            b.Quad(new Vector3(from.X, 0, to.Y), new Vector3(to.X, 0, to.Y), new Vector3(to.X, 0, from.Y), new Vector3(from.X, 0, from.Y)));
        var size = PitchPainter.Size;
        var material = new Material
        {
            Texture = PitchPainter.Grass(dressing),
            Detail = PitchPainter.Grain,
            DetailTiling = size / 1.6f,
        };
        var middle = (from + to) / 2;
        return new SceneObject("Pitch").With(
            new SceneObject("Grass").With(new MeshRenderer(grass, material)),
            new SceneObject(GroundName).At(middle.X, -0.5f, middle.Y).OnLayer(StadiumLayers.Frame).With(
                new BoxCollider { Size = new Vector3(size.X, 1, size.Y), Bounciness = 0.45f, Friction = 0.6f }),
            GoalBuilder.Build(+1),
            GoalBuilder.Build(-1),
            CornerFlag(CornerNames[0], PitchGeometry.TouchLineLeftX, -PitchGeometry.GoalLineZ, dressing),
            CornerFlag(CornerNames[1], PitchGeometry.TouchLineLeftX, PitchGeometry.GoalLineZ, dressing),
            CornerFlag(CornerNames[2], PitchGeometry.TouchLineRightX, -PitchGeometry.GoalLineZ, dressing),
            CornerFlag(CornerNames[3], PitchGeometry.TouchLineRightX, PitchGeometry.GoalLineZ, dressing));
    }

    static readonly Mesh Pole = new("Corner pole", b =>
    {
        b.Color = Color.White;
        b.Tube(Vector3.Zero, new Vector3(0, 1.55f, 0), 0.022f, sides: 6);
        b.Color = Color.Hex(0x15171C);
        for (var band = 0; band < 3; band++)
        {
            b.Tube(new Vector3(0, 0.25f + band * 0.45f, 0), new Vector3(0, 0.4f + band * 0.45f, 0), 0.024f, sides: 6);
        }
    });

    static readonly Mesh Cloth = new("Corner flag", b =>
        b.Surface(4, 2, (u, v) => b.VertexAt(new Vector3(0, -0.3f * v, u * 0.4f), new Vector2(u, v))));

    // A pole with a flag that flutters, leaning a little away from the pitch.
    static SceneObject CornerFlag(string name, float x, float z, StadiumDressing dressing)
    {
        // A white accent would vanish against the lines, so those designs fly yellow.
        var color = dressing.SeatAccent.Lightness > 0.9f ? Color.Hex(0xFFC531) : dressing.SeatAccent;
        var cloth = new SceneObject("Flag").At(0, 1.53f, 0).With(new MeshRenderer(Cloth, new Material { Color = color, DoubleSided = true }));
        cloth.Add(new ObjectAnimation(0.9f, Loop.PingPong).Angles((0, new Vector3(0, -25, 0)), (0.9f, new Vector3(0, 20, 4))));
        return new SceneObject(name).At(x, 0, z).Turned(yaw: x < 0 ? -90 : 90).With(
            new SceneObject("Pole").With(new MeshRenderer(Pole, new Material { Gloss = 0.4f }) { CastsShadow = true }),
            cloth);
    }
}
