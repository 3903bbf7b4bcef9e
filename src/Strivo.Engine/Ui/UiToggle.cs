namespace Strivo.Engine.Ui;

/// <summary>A switch that flips with each click. <see cref="Check"/> shows while it is on.</summary>
public sealed class UiToggle(bool isOn = false, Action<bool>? changed = null) : UiControl
{
    bool isOn = isOn;

    public event Action<bool>? Changed = changed;

    /// <summary>Shown while on, hidden while off.</summary>
    public SceneObject? Check { get; set; }

    /// <summary>Setting it from code shows the change without raising <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            if (Check is { } check)
            {
                check.Active = value;
            }
        }
    }

    protected override void OnCreated() => IsOn = isOn;

    protected override void OnPointerUp(Vector2 point, bool over)
    {
        if (over)
        {
            IsOn = !isOn;
            Changed?.Invoke(isOn);
        }
    }
}
