namespace Strivo.Engine.Ui;

/// <summary>Keeps an element over a point of the world, such as a name above a player; it is not shown while the point is behind the camera.</summary>
public sealed class UiWorldLabel(SceneObject? target = null) : UiElement
{
    public SceneObject? Target { get; set; } = target;

    /// <summary>The point followed when there is no target; with one, a lift above its position, in metres.</summary>
    public Vector3 Point { get; set; }

    /// <summary>The camera that it is seen through; the main one when unset.</summary>
    public Camera? Camera { get; set; }

    internal Vector2? ScreenPoint()
    {
        var camera = Camera ?? Camera.Main;
        var point = Target.OrNull() is { } target ? target.Position + Point : Point;
        return camera?.ToScreen(point);
    }
}
