namespace Strivo.Engine.Ui;

/// <summary>
/// Shows a window onto a taller (or wider) <see cref="Content"/>, moved by the wheel and by dragging, and clipped to the view.
/// A drag that starts on a button in the list becomes a scroll once it has moved a little.
/// </summary>
public sealed class UiScrollView(SceneObject? content = null, bool vertical = true) : UiControl
{
    Vector2 position;

    public SceneObject? Content { get; set; } = content;

    public bool Vertical { get; set; } = vertical;

    public bool Horizontal { get; set; } = !vertical;

    /// <summary>Interface units moved by one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 60;

    /// <summary>How far the content is scrolled, from 0 to <see cref="MaxPosition"/>.</summary>
    public Vector2 Position
    {
        get => position;
        set
        {
            position = Vector2.Clamp(value, Vector2.Zero, MaxPosition);
            if (Content is { } content)
            {
                content.LocalPosition = new Vector3(-position, content.LocalPosition.Z);
            }
        }
    }

    public Vector2 MaxPosition
    {
        get
        {
            if (Content?.Get<UiElement>() is not { } content)
            {
                return Vector2.Zero;
            }

            var spare = Vector2.Max(Vector2.Zero, content.LaidOutSize - LaidOutSize);
            return new Vector2(Horizontal ? spare.X : 0, Vertical ? spare.Y : 0);
        }
    }

    internal void Wheel(float notches) => Position -= new Vector2(Horizontal && !Vertical ? notches : 0, Vertical ? notches : 0) * WheelStep;

    protected override void OnPointerDrag(Vector2 point, Vector2 movement) => Position -= movement;
}
