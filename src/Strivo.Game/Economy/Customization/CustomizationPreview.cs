using Strivo.Art.Figures;

namespace Strivo.Game.Economy.Customization;

/// <summary>
/// The customization's 3D footballer: the idling figure in the look being tried on, on a lit grass disc, seen through a view
/// whose camera sees only him. He stands far below the pitch, out of every other camera's sight, and is rebuilt whenever the
/// look changes, so a tapped item shows at once.
/// </summary>
public sealed class CustomizationPreview : Component
{
    static readonly Vector3 StagePlace = new(0, -230, 0);

    const float FieldOfView = 24;
    const float EyeDistance = 4.9f;
    const float EyeHeight = 1.7f;
    const float EyePitch = 10;

    SceneObject stage = null!;
    SceneObject subject = null!;
    SceneObject? figure;
    bool turning;

    /// <summary>Degrees he turns for each unit the pointer is dragged across him.</summary>
    const float DragTurn = 0.6f;

    /// <summary>The look he wears now.</summary>
    public FigureLook? Look { get; private set; }

    /// <summary>His turn about the vertical, in degrees.</summary>
    public float Yaw { get; private set; }

    public static SceneObject Build(float width, float height, out CustomizationPreview preview)
    {
        preview = new CustomizationPreview();
        var stage = new SceneObject("Customization stage");
        var subject = new SceneObject("Customization subject") { LocalPosition = StagePlace };
        subject.SetParent(stage, keepWorldPose: false);
        subject.Add(PortraitLight.Build());
        var disc = new SceneObject("Grass disc");
        disc.Add(new MeshRenderer(GrassDisc, new Material { Color = Color.Hex(0x5CC46A), DoubleSided = true }));
        disc.SetParent(subject, keepWorldPose: false);

        var eye = new SceneObject("Customization eye")
        {
            LocalPosition = StagePlace + new Vector3(0, EyeHeight, EyeDistance),
            LocalRotation = Quaternion.FromAngles(new Vector3(EyePitch, 180, 0)),
        };
        var camera = eye.Add(new Camera { FillsWindow = false, Subject = subject, FieldOfView = FieldOfView, Near = 0.5f, Far = 20 });
        eye.SetParent(stage, keepWorldPose: false);
        preview.stage = stage;
        preview.subject = subject;
        // Pressed, he can be turned by dragging, so the player can see the kit from behind.
        var grip = new UiButton();
        var turned = preview;
        grip.Pressed += () => turned.turning = true;
        grip.Released += () => turned.turning = false;
        return new SceneObject("Footballer").With(new UiRect(width, height), new UiView(camera), grip, preview);
    }

    /// <summary>Puts the look on him; the same look again changes nothing.</summary>
    public void Dress(FigureLook look)
    {
        if (look == Look && figure is not null)
        {
            return;
        }

        figure?.Destroy();
        Look = look;
        figure = Footballers.Build(FigureKind.Footballer, look);
        figure.LocalRotation = Quaternion.FromAngles(new Vector3(0, Yaw, 0));
        figure.SetParent(subject, keepWorldPose: false);
    }

    public void Turn(float degrees)
    {
        Yaw = Scalar.Wrap(Yaw + degrees, 360);
        if (figure is not null)
        {
            figure.LocalRotation = Quaternion.FromAngles(new Vector3(0, Yaw, 0));
        }
    }

    protected override void OnStarted() => Stage.Spawn(stage);

    /// <summary>A drag that starts on him turns him.</summary>
    protected override void OnFrame()
    {
        if (!Pointer.IsDown)
        {
            turning = false;
        }
        else if (turning && Pointer.Movement.X != 0)
        {
            Turn(Pointer.Movement.X * DragTurn);
        }
    }

    protected override void OnDestroyed() => stage.Destroy();

    static readonly Mesh GrassDisc = new("Customization grass disc", builder => builder.Surface(40, 2, (around, outward) =>
    {
        var angle = -around * MathF.Tau;
        var radius = 0.6f * outward;
        var shade = 1 - 0.35f * outward * outward;
        return new Vertex(new Vector3(MathF.Sin(angle) * radius, 0, MathF.Cos(angle) * radius), Vector3.Up, new Vector2(around, outward),
            new Color(shade, shade, shade, 1));
    }));
}
