using System.Drawing;
using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>
/// A part of the interface that occupies its object's rectangle. The layout pass hands every element on an object
/// the same rectangle, so a panel, a text and a button on one object always agree on where they are.
/// </summary>
public abstract class UiElement : Component
{
    /// <summary>In the element's own layout space, before the scales of it and its parents.</summary>
    internal SKRect Area;

    /// <summary>From layout space to interface units on screen.</summary>
    internal Matrix3x2 Transform = Matrix3x2.Identity;

    /// <summary>The layout pass that last placed it; an element not placed in the latest pass is off screen.</summary>
    internal int PlacedIn = -1;

    /// <summary>On screen in interface units, as of the latest layout.</summary>
    public RectangleF Bounds
    {
        get
        {
            var topLeft = Vector2.Transform(new Vector2(Area.Left, Area.Top), Transform);
            var bottomRight = Vector2.Transform(new Vector2(Area.Right, Area.Bottom), Transform);
            return RectangleF.FromLTRB(
                Math.Min(topLeft.X, bottomRight.X), Math.Min(topLeft.Y, bottomRight.Y),
                Math.Max(topLeft.X, bottomRight.X), Math.Max(topLeft.Y, bottomRight.Y));
        }
    }

    /// <summary>The size it was laid out at, in its own units.</summary>
    public Vector2 LaidOutSize => new(Area.Width, Area.Height);

    internal bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Transform, out var inverse) && Area.Contains(ToSk(Vector2.Transform(screenPoint, inverse)));

    /// <summary>Where a point on screen falls in layout space.</summary>
    internal Vector2 ToLayout(Vector2 screenPoint) =>
        Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(screenPoint, inverse) : screenPoint;

    static SKPoint ToSk(Vector2 point) => new(point.X, point.Y);
}
