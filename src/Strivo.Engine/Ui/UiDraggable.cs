namespace Strivo.Engine.Ui;

/// <summary>
/// An element that the player picks up and drops, such as a bench card dragged onto the pitch. It follows the pointer
/// while dragged and goes back to its place afterwards, unless told to stay; the drop target underneath gets the drop.
/// </summary>
public sealed class UiDraggable : UiControl
{
    const float StartDistance = 6;

    Vector3 home;
    Vector2 pressedAt;
    UiDropTarget? hovered;

    public event Action? Began;

    /// <summary>The pointer's position on screen, each frame that it moves.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>The target it was dropped on, or null.</summary>
    public event Action<UiDropTarget?>? Ended;

    public bool IsDragging { get; private set; }

    public bool ReturnsAfterDrop { get; set; } = true;

    /// <summary>Any value the game wants to carry to the target, such as the player on the card.</summary>
    public object? Payload { get; set; }

    protected internal override bool YieldsToScrolling => false;

    protected override void OnPointerDown(Vector2 point) => pressedAt = point;

    protected override void OnPointerDrag(Vector2 point, Vector2 movement)
    {
        if (!IsDragging)
        {
            if (Vector2.Distance(point, pressedAt) < StartDistance)
            {
                return;
            }

            IsDragging = true;
            home = Object.LocalPosition;
            movement = point - pressedAt;
            Began?.Invoke();
        }

        Object.LocalPosition += new Vector3(movement, 0);
        Hover(World.Current.Interface.DropTargetAt(point, Object));
        Dragged?.Invoke(point);
    }

    protected override void OnPointerUp(Vector2 point, bool over)
    {
        if (!IsDragging)
        {
            return;
        }

        var target = World.Current.Interface.DropTargetAt(point, Object);
        if (target is not null && !target.Accepts(this))
        {
            target = null;
        }

        Settle();
        target?.Drop(this);
        Ended?.Invoke(target);
    }

    protected override void OnCancelled()
    {
        if (IsDragging)
        {
            Settle();
            Ended?.Invoke(null);
        }
    }

    void Settle()
    {
        Hover(null);
        IsDragging = false;
        if (ReturnsAfterDrop)
        {
            Object.LocalPosition = home;
        }
    }

    void Hover(UiDropTarget? target)
    {
        if (target is not null && !target.Accepts(this))
        {
            target = null;
        }

        if (hovered != target)
        {
            hovered?.IsHovered = false;
            target?.IsHovered = true;
            hovered = target;
        }
    }
}
