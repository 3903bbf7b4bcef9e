using Strivo.Art.Figures;
using Strivo.Art.Kits;
using Strivo.Game.Economy.Customization;

namespace Strivo.Game.Menus.Welcome;

/// <summary>
/// The user's footballer on the home screen: the idling 3D figure in his chosen kit and skin, on a lit grass disc, shown in
/// the card through a view whose camera sees only him. He stands far below the pitch so that the match camera never meets him.
/// </summary>
public static class WelcomeFigure
{
    /// <summary>Far below the pitch and the stands, out of every other camera's sight.</summary>
    public static readonly Vector3 StagePlace = new(0, -200, 0);

    /// <summary>Head to boots with a little air above and below.</summary>
    const float FieldOfView = 24;
    const float EyeDistance = 4.9f;
    const float EyeHeight = 1.7f;

    /// <summary>Looking a little down, so the grass shows as a disc he stands on rather than a line.</summary>
    const float EyePitch = 10;

    /// <summary>The kit that the player chose: shirt, shorts and boots as the customization saved them.</summary>
    public static KitDesign SelectedKit => OwnLook.Kit;

    /// <summary>The head of the roster footballer that the customization made the user's.</summary>
    public static Head SelectedHead => OwnLook.Head;

    /// <summary>The card's view of the figure; the stage under it appears and goes with the menu.</summary>
    public static SceneObject Build(float width, float height)
    {
        var stage = Stage3D(out var subject);
        var eye = new SceneObject("Welcome eye")
        {
            LocalPosition = StagePlace + new Vector3(0, EyeHeight, EyeDistance),
            LocalRotation = Quaternion.FromAngles(new Vector3(EyePitch, 180, 0)),
        };
        var camera = eye.Add(new Camera { FillsWindow = false, Subject = subject, FieldOfView = FieldOfView, Near = 0.5f, Far = 20 });
        eye.SetParent(stage, keepWorldPose: false);
        return new SceneObject("Footballer").With(new UiRect(width, height), new UiView(camera), new WelcomeStage(stage));
    }

    static SceneObject Stage3D(out SceneObject subject)
    {
        var stage = new SceneObject("Welcome stage");
        subject = new SceneObject("Welcome subject") { LocalPosition = StagePlace };
        subject.SetParent(stage, keepWorldPose: false);
        subject.Add(PortraitLight.Build());

        var disc = new SceneObject("Grass disc");
        disc.Add(new MeshRenderer(GrassDisc, new Material { Color = Color.Hex(0x5CC46A), DoubleSided = true }));
        disc.SetParent(subject, keepWorldPose: false);

        var figure = Footballers.Build(FigureKind.Footballer, new FigureLook(SelectedHead, SelectedKit));
        figure.Add(new WelcomeSway());
        figure.SetParent(subject, keepWorldPose: false);
        return stage;
    }

    /// <summary>A thin disc of grass, lighter at its heart, that the figure's shadow falls on.</summary>
    static readonly Mesh GrassDisc = new("Welcome grass disc", builder => builder.Surface(40, 2, (around, outward) =>
    {
        var angle = -around * MathF.Tau;
        var radius = 0.6f * outward;
        var shade = 1 - 0.35f * outward * outward;
        return new Vertex(new Vector3(MathF.Sin(angle) * radius, 0, MathF.Cos(angle) * radius), Vector3.Up, new Vector2(around, outward),
            new Color(shade, shade, shade, 1));
    }));
}
