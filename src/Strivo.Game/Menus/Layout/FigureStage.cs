using Strivo.Art.Figures;

namespace Strivo.Game.Menus.Layout;

/// <summary>
/// A footballer shown in a menu's card: he stands on a lit grass disc far below the pitch, out of every other camera's
/// sight, and a camera that sees only him fills the card through a view. Each screen gives its stage a place of its own,
/// so that two such stages never stand in each other's picture.
/// </summary>
public static class FigureStage
{
    /// <summary>Head to boots with a little air above and below.</summary>
    const float FieldOfView = 24;
    const float EyeDistance = 4.9f;
    const float EyeHeight = 1.7f;

    /// <summary>Looking a little down, so the grass shows as a disc he stands on rather than a line.</summary>
    const float EyePitch = 10;

    /// <param name="subject">Where the figure goes: the centre of the disc, lit.</param>
    /// <returns>The stage, not yet spawned: the card spawns it and takes it away with itself.</returns>
    public static SceneObject Build(string name, Vector3 place, out SceneObject subject, out Camera camera)
    {
        var stage = new SceneObject(name + " stage");
        subject = new SceneObject(name + " subject") { LocalPosition = place };
        subject.SetParent(stage, keepWorldPose: false);
        subject.Add(PortraitLight.Build());
        var disc = new SceneObject("Grass disc");
        disc.Add(new MeshRenderer(GrassDisc, new Material { Color = Color.Hex(0x5CC46A), DoubleSided = true }));
        disc.SetParent(subject, keepWorldPose: false);

        // A soft pool of light behind him, so that a dark kit or a dark skin stands out from the night panel of the card
        // instead of reading as a silhouette.
        var glow = new SceneObject("Backdrop glow") { LocalPosition = new Vector3(0, GlowHeight, -GlowDistance) };
        glow.Add(new MeshRenderer(Glow, new Material { Color = Color.Hex(0x9FB0D6), Unlit = true, Blending = Blending.Transparent, ReceivesShadows = false, DoubleSided = true }));
        glow.SetParent(subject, keepWorldPose: false);

        var eye = new SceneObject(name + " eye")
        {
            LocalPosition = place + new Vector3(0, EyeHeight, EyeDistance),
            LocalRotation = Quaternion.FromAngles(new Vector3(EyePitch, 180, 0)),
        };
        camera = eye.Add(new Camera { FillsWindow = false, Subject = subject, FieldOfView = FieldOfView, Near = 0.5f, Far = 20 });
        eye.SetParent(stage, keepWorldPose: false);
        return stage;
    }

    const float GlowHeight = 1.0f;
    const float GlowDistance = 1.2f;

    /// <summary>An upright disc facing the camera, brightest at its heart and fading to nothing at its rim.</summary>
    static readonly Mesh Glow = new("Menu backdrop glow", builder => builder.Surface(40, 6, (around, outward) =>
    {
        var angle = around * MathF.Tau;
        var radius = 1.1f * outward;
        var alpha = 0.55f * MathF.Pow(1 - outward, 1.8f);
        return new Vertex(new Vector3(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius * 1.1f, 0), Vector3.UnitZ, new Vector2(around, outward),
            new Color(1, 1, 1, alpha));
    }));

    /// <summary>A thin disc of grass, lighter at its heart, that the figure's shadow falls on.</summary>
    static readonly Mesh GrassDisc = new("Menu grass disc", builder => builder.Surface(40, 2, (around, outward) =>
    {
        var angle = -around * MathF.Tau;
        var radius = 0.6f * outward;
        var shade = 1 - 0.35f * outward * outward;
        return new Vertex(new Vector3(MathF.Sin(angle) * radius, 0, MathF.Cos(angle) * radius), Vector3.Up, new Vector2(around, outward),
            new Color(shade, shade, shade, 1));
    }));
}
