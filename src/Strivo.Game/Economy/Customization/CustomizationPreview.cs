using Strivo.Art.Figures;
using Strivo.Game.Menus.Layout;

namespace Strivo.Game.Economy.Customization;

/// <summary>
/// The customization's 3D footballer: the idling figure in the look being tried on, on a lit grass disc, seen through a view
/// whose camera sees only him. He stands far below the pitch, out of every other camera's sight, and is rebuilt whenever the
/// look changes, so a tapped item shows at once.
/// </summary>
public sealed class CustomizationPreview : Component
{
    /// <summary>Apart from the home card's stage, so that neither camera ever sees the other footballer.</summary>
    static readonly Vector3 StagePlace = new(0, -230, 0);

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
        var stage = FigureStage.Build("Customization", StagePlace, out var subject, out var camera);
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
        figure = Footballers.Build(Competitions.Women.EventManager.FootballerKind, look);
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
}
