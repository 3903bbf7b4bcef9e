using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>
/// Where an object sits within its parent's rectangle. Anchors are shares of the parent (0 to 1, from the top left);
/// the pivot is the point that anchors and offsets refer to, and the centre of scaling.
/// The offset is the object's <see cref="SceneObject.LocalPosition"/> (x right, y down), so position tweens slide it.
/// </summary>
public sealed class UiRect : UiElement
{
    /// <summary>Takes a fixed size, anchored at one point of the parent.</summary>
    public UiRect(float width, float height, Vector2? anchor = null, Vector2? pivot = null)
    {
        Size = new Vector2(width, height);
        AnchorMin = AnchorMax = anchor ?? new Vector2(0.5f);
        Pivot = pivot ?? anchor ?? new Vector2(0.5f);
    }

    /// <summary>Stretches over the parent; the size is then added to the anchored span, so negative values inset.</summary>
    public UiRect()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f);
    }

    /// <summary>Stretches over the parent, kept in from each edge by an inset.</summary>
    public static UiRect Stretch(UiEdges inset) => new()
    {
        Size = new Vector2(-inset.Left - inset.Right, -inset.Top - inset.Bottom),

        // The pivot that puts the left edge at the left inset for any parent width.
        Pivot = new Vector2(Share(inset.Left, inset.Right), Share(inset.Top, inset.Bottom)),
    };

    public static Vector2 TopLeft => new(0, 0);

    public static Vector2 Top => new(0.5f, 0);

    public static Vector2 TopRight => new(1, 0);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 1);

    public static Vector2 Bottom => new(0.5f, 1);

    public static Vector2 BottomRight => new(1, 1);

    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; }

    public Vector2 Pivot { get; set; }

    /// <summary>In interface units; along an axis whose anchors differ, what is added to the anchored span.</summary>
    public Vector2 Size { get; set; }

    /// <summary>A share of the space that a row or column has left over.</summary>
    public float Grow { get; set; }

    /// <summary>
    /// Makes the width that of its text on one line at full size, plus <see cref="Size"/>.X as room around it,
    /// so that a chip or a counter in a row is as wide as what it says.
    /// </summary>
    public bool FitsText { get; set; }

    /// <summary>False lets presses through the whole group, as a screen that is fading out should.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Stops presses here even without a control, as the back of a dialog does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// On a layer's own child: covers the whole view, bands held by a layer above included, so that a backdrop or a scrim
    /// shows round a banner instead of ending short of it.
    /// </summary>
    public bool FillsView { get; set; }

    /// <summary>Whether it still stops presses while fully transparent.</summary>
    public bool BlocksWhenClear { get; set; }

    internal Vector2 SizeFor(SceneObject owner) =>
        FitsText && owner.GetInChildren<UiText>(includeHidden: false) is { } text ? Size with { X = Size.X + text.NaturalWidth } : Size;

    static float Share(float before, float after) => before + after == 0 ? 0.5f : before / (before + after);

    internal SKRect Place(SKRect parent)
    {
        var min = new Vector2(parent.Left + AnchorMin.X * parent.Width, parent.Top + AnchorMin.Y * parent.Height);
        var max = new Vector2(parent.Left + AnchorMax.X * parent.Width, parent.Top + AnchorMax.Y * parent.Height);
        var size = max - min + SizeFor(Object);
        var reference = min + (max - min) * Pivot;
        var topLeft = reference - size * Pivot;
        return SKRect.Create(topLeft.X, topLeft.Y, size.X, size.Y);
    }
}
