namespace Strivo.Art.Stadiums;

/// <summary>Where the cameras of the art sheets stand: the match camera's place high on the +x side, and a place by the grass.</summary>
public static class StadiumViews
{
    /// <summary>Under the +x roof's front edge at the halfway line, as the broadcast gantry is.</summary>
    public static readonly Vector3 MatchCamera = new(50, 25.5f, 0);

    public static readonly Vector3 MatchTarget = new(-16, 6, 0);

    /// <summary>Wide enough for the far stand, its roof and the sky over it.</summary>
    public const float MatchFieldOfView = 50;

    /// <summary>Beside the +x touch line near the left goal, at a footballer's eye height.</summary>
    public static readonly Vector3 PitchLevel = new(34, 1.7f, -28);

    public static readonly Vector3 PitchLevelTarget = new(-10, 6, 12);

    /// <summary>Over the left goal's corner, where a design's grass, boards, seats, roof and lights are all in sight.</summary>
    public static readonly Vector3 DesignCamera = new(30, 16, -42);

    public static readonly Vector3 DesignTarget = new(-20, 6, 20);

    public static SceneObject Camera(Vector3 at, Vector3 target, float fieldOfView = 45)
    {
        var camera = new SceneObject("Camera") { LocalPosition = at }.With(new Camera { FieldOfView = fieldOfView });
        camera.LookAt(target);
        return camera;
    }
}
