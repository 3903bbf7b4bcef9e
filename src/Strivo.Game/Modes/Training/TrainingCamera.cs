namespace Strivo.Game.Modes.Training;

/// <summary>
/// The follow camera of a training level: behind and above its target, looking down the course, which always runs
/// towards +z. It eases after the target, and stands still where it is once it lets go.
/// </summary>
public sealed class TrainingCamera : Component
{
    static readonly Vector3 Offset = new(0, 4.2f, -7.5f);
    const float LookAhead = 6;
    const float Ease = 4;

    public SceneObject? target;

    public bool following;

    public static SceneObject Build() =>
        new SceneObject("TrainingCamera").With(new Camera { FieldOfView = 50, Near = 0.3f, Far = 900, Priority = 40, FarMeshPixels = 120 }, new TrainingCamera());

    public void Follow(SceneObject? what)
    {
        following = what is not null;
        if (what is not null)
        {
            target = what;
        }
    }

    /// <summary>Puts the camera straight onto its place behind a point, as a new course starts.</summary>
    public void Snap(Vector3 point)
    {
        Object.Position = point + Offset;
        Object.LookAt(point + new Vector3(0, 0, LookAhead));
    }

    protected override void OnLateFrame()
    {
        if (!following || target is null || target.IsDestroyed)
        {
            return;
        }

        var goal = target.Position + Offset;
        Object.Position = Vector3.Lerp(Object.Position, goal, Math.Min(1, Ease * Time.Delta));
        Object.LookAt(Object.Position - Offset + new Vector3(0, 0, LookAhead));
    }
}
