namespace Strivo.Engine.Ui;

/// <summary>
/// A control that reports its press, its release and a click (a release over it). Held buttons, such as a kick
/// charged for as long as it is down, read <see cref="UiControl.IsPressed"/> or listen to both ends.
/// </summary>
public sealed class UiButton(Action? clicked = null, Key? key = null) : UiControl
{
    public event Action? Pressed;

    /// <summary>Whenever it lets go, clicked or not.</summary>
    public event Action? Released;

    public event Action? Clicked = clicked;

    /// <summary>Works the button as a press and a release over it would.</summary>
    public void Click()
    {
        Pressed?.Invoke();
        Released?.Invoke();
        Clicked?.Invoke();
    }

    protected override void OnCreated() => Key ??= key;

    protected override void OnPointerDown(Vector2 point) => Pressed?.Invoke();

    protected override void OnPointerUp(Vector2 point, bool over)
    {
        Released?.Invoke();
        if (over)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnCancelled() => Released?.Invoke();
}
