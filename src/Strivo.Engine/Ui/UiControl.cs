namespace Strivo.Engine.Ui;

/// <summary>
/// An element that takes the pointer, and a key if it carries one. Keys reach a control only while it is shown,
/// and only on the topmost layer that has a control for that key, so Escape closes the dialog on top and nothing beneath it.
/// </summary>
public abstract class UiControl : UiElement
{
    bool interactable = true;

    /// <summary>False greys the control out and lets presses through it.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value)
            {
                Cancel();
            }
        }
    }

    /// <summary>The key that works it as a press would; Escape for a screen's back button, Enter for its main action.</summary>
    public Key? Key { get; set; }

    /// <summary>
    /// The action that works it, by any of its keys or its pad button, as <see cref="Key"/> does; binding one also makes
    /// its first key the one shown.
    /// </summary>
    public InputAction? Action
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                Key = value.Key;
            }
        }
    }

    /// <summary>How much of its opacity a disabled control keeps.</summary>
    public float DisabledOpacity { get; set; } = 0.45f;

    public bool IsHovered { get; internal set; }

    /// <summary>Held down by the pointer or by its key.</summary>
    public bool IsPressed => HeldByPointer || HeldByKey;

    public ControlState State => !interactable ? ControlState.Disabled
        : IsPressed ? ControlState.Pressed
        : IsHovered ? ControlState.Hovered
        : ControlState.Normal;

    internal bool HeldByPointer { get; private set; }

    internal bool HeldByKey { get; private set; }

    /// <summary>Whether a drag that starts on it may turn into scrolling the list around it.</summary>
    protected internal virtual bool YieldsToScrolling => true;

    internal void PointerDown(Vector2 point)
    {
        HeldByPointer = true;
        OnPointerDown(point);
    }

    internal void PointerDrag(Vector2 point, Vector2 movement) => OnPointerDrag(point, movement);

    internal void PointerUp(Vector2 point, bool over)
    {
        if (HeldByPointer)
        {
            HeldByPointer = false;
            OnPointerUp(point, over && interactable && IsRunning);
        }
    }

    internal void KeyDown()
    {
        if (!HeldByKey)
        {
            HeldByKey = true;
            OnKeyDown();
        }
    }

    internal void KeyUp()
    {
        if (HeldByKey)
        {
            HeldByKey = false;
            OnKeyUp(interactable && IsRunning);
        }
    }

    /// <summary>Lets go without acting, as when a list takes over the drag or the control is hidden while held.</summary>
    internal void Cancel()
    {
        var wasHeld = IsPressed;
        (HeldByPointer, HeldByKey, IsHovered) = (false, false, false);
        if (wasHeld)
        {
            OnCancelled();
        }
    }

    protected virtual void OnPointerDown(Vector2 point) { }

    protected virtual void OnPointerDrag(Vector2 point, Vector2 movement) { }

    /// <param name="over">Whether it was let go over this control, which makes it a click.</param>
    protected virtual void OnPointerUp(Vector2 point, bool over) { }

    /// <summary>Its key went down; controls that a key cannot sensibly work, such as sliders, ignore it.</summary>
    protected virtual void OnKeyDown() { }

    /// <param name="shown">Whether it is still shown and interactable, which makes the release act.</param>
    protected virtual void OnKeyUp(bool shown) { }

    protected virtual void OnCancelled() { }

    protected override void OnDisabled() => Cancel();
}
