namespace Strivo.Engine.Ui;

/// <summary>
/// An on-screen joystick: a drag from its centre gives a direction, and while it is shown the arrows and WASD give one too.
/// <see cref="Axis"/> has x to the right and y up, at most length one.
/// </summary>
public sealed class UiStick : UiControl
{
    Vector2 dragged;

    public Vector2 Axis { get; private set; }

    /// <summary>How far the knob travels, in interface units; half the stick's width when 0.</summary>
    public float Radius { get; set; }

    /// <summary>Moved with the axis so that the player sees it.</summary>
    public SceneObject? Knob { get; set; }

    protected internal override bool YieldsToScrolling => false;

    protected override void OnPointerDown(Vector2 point) => Follow(point);

    protected override void OnPointerDrag(Vector2 point, Vector2 movement) => Follow(point);

    protected override void OnPointerUp(Vector2 point, bool over) => dragged = Vector2.Zero;

    protected override void OnCancelled() => dragged = Vector2.Zero;

    protected override void OnFrame()
    {
        var keys = new Vector2(
            Held(Input.Key.Right, Input.Key.D) - Held(Input.Key.Left, Input.Key.A),
            Held(Input.Key.Up, Input.Key.W) - Held(Input.Key.Down, Input.Key.S));
        Axis = HeldByPointer ? dragged : keys == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(keys);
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

    static int Held(Key arrow, Key letter) => Keyboard.IsDown(arrow) || Keyboard.IsDown(letter) ? 1 : 0;

    void Follow(Vector2 point)
    {
        var local = ToLayout(point) - new Vector2(Area.MidX, Area.MidY);
        var axis = new Vector2(local.X, -local.Y) / Math.Max(1, Reach);
        dragged = axis.LengthSquared() > 1 ? Vector2.Normalize(axis) : axis;
        Axis = dragged;
    }
}
