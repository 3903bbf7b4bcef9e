namespace Strivo.Engine.Ui;

/// <summary>
/// An on-screen joystick: a drag from its centre gives a direction, and while it is shown its <see cref="Stick"/> (keys,
/// the pad's cross and stick) gives one too, and moves the knob. <see cref="Axis"/> has x to the right and y up, at most length one.
/// </summary>
public sealed class UiStick : UiControl
{
    Vector2 dragged;

    public Vector2 Axis { get; private set; }

    /// <summary>How far the knob travels, in interface units; half the stick's width when 0.</summary>
    public float Radius { get; set; }

    /// <summary>The keys and pad that work it; the arrows, WASD and the pad's left side unless a game binds its own.</summary>
    public InputStick Stick { get; set; } = InputStick.ArrowsAndWasd;

    /// <summary>Moved with the axis so that the player sees it.</summary>
    public SceneObject? Knob { get; set; }

    protected internal override bool YieldsToScrolling => false;

    protected override void OnPointerDown(Vector2 point) => Follow(point);

    protected override void OnPointerDrag(Vector2 point, Vector2 movement) => Follow(point);

    protected override void OnPointerUp(Vector2 point, bool over) => dragged = Vector2.Zero;

    protected override void OnCancelled() => dragged = Vector2.Zero;

    protected override void OnFrame()
    {
        // Letters typed into a field are not a direction.
        var keys = World.Current.Interface.Router.Focused is not null ? Vector2.Zero : Stick.Value;
        Axis = HeldByPointer ? dragged : keys;
        if (Knob is { } knob)
        {
            var reach = Reach;
            knob.LocalPosition = new Vector3(Axis.X * reach, -Axis.Y * reach, knob.LocalPosition.Z);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Axis = dragged = Vector2.Zero;
    }

    float Reach => Radius > 0 ? Radius : Area.Width / 2;

    void Follow(Vector2 point)
    {
        var local = ToLayout(point) - new Vector2(Area.MidX, Area.MidY);
        var axis = new Vector2(local.X, -local.Y) / Math.Max(1, Reach);
        dragged = axis.LengthSquared() > 1 ? Vector2.Normalize(axis) : axis;
        Axis = dragged;
    }
}
