namespace Strivo.Engine.Ui;

/// <summary>
/// A value picked by dragging along the control. It drives its <see cref="Fill"/> as a bar and anchors its
/// <see cref="Handle"/> at the value, so a template only has to give the parts.
/// </summary>
public sealed class UiSlider(float min = 0, float max = 1, float value = 0) : UiControl
{
    float value = Math.Clamp(value, min, max);

    public event Action<float>? ValueChanged;

    public float Min { get; set; } = min;

    public float Max { get; set; } = max;

    /// <summary>Rounds the value to whole numbers, as for a count of laps.</summary>
    public bool WholeNumbers { get; set; }

    public bool Vertical { get; set; }

    public UiImage? Fill { get; set; }

    public UiRect? Handle { get; set; }

    /// <summary>Setting it from code moves the parts without raising <see cref="ValueChanged"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Math.Min(Min, Max), Math.Max(Min, Max));
            ShowValue();
        }
    }

    /// <summary>From 0 at the minimum to 1 at the maximum.</summary>
    public float Share => Scalar.Share(Min, Max, value);

    protected internal override bool YieldsToScrolling => false;

    protected override void OnCreated() => ShowValue();

    protected override void OnPointerDown(Vector2 point) => Follow(point);

    protected override void OnPointerDrag(Vector2 point, Vector2 movement) => Follow(point);

    void Follow(Vector2 point)
    {
        var local = ToLayout(point);
        var share = Vertical ? 1 - Scalar.Share(Area.Top, Area.Bottom, local.Y) : Scalar.Share(Area.Left, Area.Right, local.X);
        var before = value;
        Value = Scalar.Mix(Min, Max, share);
        if (value != before)
        {
            ValueChanged?.Invoke(value);
        }
    }

    void ShowValue()
    {
        var share = Share;
        if (Fill is { } fill)
        {
            fill.FillAmount = share;
        }

        if (Handle is { } handle)
        {
            var anchor = Vertical ? handle.AnchorMin with { Y = 1 - share } : handle.AnchorMin with { X = share };
            handle.AnchorMin = handle.AnchorMax = anchor;
        }
    }
}
