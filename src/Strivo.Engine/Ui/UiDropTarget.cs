namespace Strivo.Engine.Ui;

/// <summary>A place that takes dropped <see cref="UiDraggable"/>s. It is hovered while an acceptable one is over it, to light up.</summary>
public sealed class UiDropTarget(Action<UiDraggable>? dropped = null) : UiElement
{
    public event Action<UiDraggable>? Dropped = dropped;

    /// <summary>Which draggables it takes; all of them when unset.</summary>
    public Func<UiDraggable, bool>? Filter { get; set; }

    public bool IsHovered { get; internal set; }

    public bool Accepts(UiDraggable draggable) => Filter?.Invoke(draggable) ?? true;

    internal void Drop(UiDraggable draggable) => Dropped?.Invoke(draggable);
}
