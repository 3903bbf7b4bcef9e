namespace Strivo.Art.Stadiums;

/// <summary>Both teams' flags flying on poles over the far stand's roof, where the match camera sees them against the sky.</summary>
public static class FlagBuilder
{
    public const string OwnFlagName = "OwnFlag";
    public const string OpponentFlagName = "OppFlag";

    const float PoleHeight = 9;
    const float FlagWidth = 6;
    const float FlagHeight = 4;

    // Half the room between the two cloths, along the roof.
    const float CentreGap = 5;

    // The far stand, a third of the way back along its roof.
    const float Outward = 10;

    static readonly Mesh Pole = new("Flag pole", b =>
    {
        b.Color = Color.Hex(0xDADFE6);
        b.Tube(Vector3.Zero, new Vector3(0, PoleHeight, 0), 0.12f, 0.08f, sides: 6);
        b.Ellipsoid(new Vector3(0, PoleHeight + 0.1f, 0), new Vector3(0.2f), 6, 4);
    });

    // A cloth with a ripple baked into it, so that a gentle sway reads as wind.
    static readonly Mesh Cloth = new("Team flag", b => b.Surface(10, 4, (u, v) =>
        b.VertexAt(new Vector3(MathF.Sin(u * MathF.PI * 2.2f) * 0.35f * u, -v * FlagHeight, u * FlagWidth), new Vector2(u, v))));

    public static SceneObject Build(Picture? own, Picture? opponent)
    {
        var roofY = float.Lerp(StandProfile.RoofEdge.Y + StandProfile.RoofEdgeDepth, StandProfile.RoofBack.Y + 1.2f,
            (Outward - StandProfile.RoofEdge.X) / (StandProfile.OuterWall - StandProfile.RoofEdge.X));
        var x = PitchPainter.From.X - Outward;
        // Either side of the halfway line, cloths mirrored about it: further out, the match camera on a squarer screen
        // sees the own flag rise behind the scoreboard in the top left corner.
        return new SceneObject("TeamFlags").With(
            Flag(OwnFlagName, new Vector3(x, roofY, -FlagWidth - CentreGap), own),
            Flag(OpponentFlagName, new Vector3(x, roofY, CentreGap), opponent));
    }

    static SceneObject Flag(string name, Vector3 foot, Picture? picture)
    {
        var cloth = new SceneObject(name).At(0, PoleHeight - 0.1f, 0).With(
            new MeshRenderer(Cloth, new Material { Texture = picture, DoubleSided = true, Rim = 0.2f }));
        cloth.Add(new ObjectAnimation(2.4f, Loop.PingPong).Angles((0, new Vector3(0, -12, 0)), (2.4f, new Vector3(0, 10, 2))));

        // The flags fly toward +z, so both read from the match camera the right way round.
        return new SceneObject($"{name}Pole").At(foot).With(new SceneObject("Pole").With(new MeshRenderer(Pole, new Material { Gloss = 0.5f })), cloth);
    }
}
