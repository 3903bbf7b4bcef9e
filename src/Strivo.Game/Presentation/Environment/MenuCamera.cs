namespace Strivo.Game.Presentation.Environment;

/// <summary>
/// The camera behind the main menu: high on the broadcast side, it sweeps slowly to and fro along the stand and rises and
/// sinks a little, always on the far stand and the pitch before it, so the stadium lives behind the menus without pulling the eye.
/// </summary>
public sealed class MenuCamera : Component
{
    public const string Name = "MenuCamera";

    /// <summary>Seconds of one sweep there and back; slow enough that the motion is felt rather than seen.</summary>
    public const float SweepSeconds = 64;

    const float FieldOfView = 44;

    // Round the centre spot on the +x side, where the match camera stands too.
    static readonly Vector3 Centre = new(0.5f, 0, 0);
    const float Radius = 58;
    const float Height = 17;
    const float Bob = 1.5f;
    const float SweepDegrees = 22;

    // Over the far touch line, a little above the front rows, so the stand fills the view behind the menus.
    static readonly Vector3 Target = new(-30, 9, 0);
    const float TargetTravel = 18;

    float startedAt;

    public static SceneObject Build() => new SceneObject(Name).With(new Camera { FieldOfView = FieldOfView }, new MenuCamera());

    /// <summary>
    /// A still camera where the sweep begins, below every level's own: the loader shows it while one level has gone and the
    /// next is still to come, which would otherwise be half a second of empty sky.
    /// </summary>
    public static SceneObject StandIn()
    {
        var (position, target) = PoseAt(0);
        var stand = new SceneObject("StandInCamera").With(new Camera { FieldOfView = FieldOfView, Priority = -1 }).Hidden();
        stand.Position = position;
        stand.LookAt(target);
        return stand;
    }

    /// <summary>The camera's place and aim a number of seconds into the sweep.</summary>
    public static (Vector3 Position, Vector3 Target) PoseAt(float seconds)
    {
        var phase = seconds / SweepSeconds * 360;
        var angle = SweepDegrees * Scalar.Sin(phase);
        var position = Centre + new Vector3(Radius * Scalar.Cos(angle), Height + Bob * Scalar.Sin(phase * 2), Radius * Scalar.Sin(angle));
        return (position, Target + new Vector3(0, 0, -TargetTravel * Scalar.Sin(phase)));
    }

    // Each time the main menu comes back, the sweep starts again from its middle, by day: a floodlit match may have been the last level.
    protected override void OnEnabled()
    {
        EnvironmentScript.instance?.Night = false;
        startedAt = Time.RealNow;
        Place();
        Object.Teleport(Object.Position);
    }

    // Real time, so the drift goes on while a menu pauses the game.
    protected override void OnLateFrame() => Place();

    void Place()
    {
        var (position, target) = PoseAt(Time.RealNow - startedAt);
        Object.Position = position;
        Object.LookAt(target);
    }
}
