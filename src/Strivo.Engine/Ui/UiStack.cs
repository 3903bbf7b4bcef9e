using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>
/// Lays the object's children out in a row or a column, in sibling order. Hidden children take no space,
/// and children without a <see cref="UiRect"/> are left to cover the whole object.
/// </summary>
public sealed class UiStack(bool vertical, float spacing = 0) : UiElement
{
    public bool Vertical { get; set; } = vertical;

    public float Spacing { get; set; } = spacing;

    public UiEdges Padding { get; set; }

    /// <summary>Where the children lie along the stack when none of them grows.</summary>
    public UiAlign Justify { get; set; } = UiAlign.Start;

    /// <summary>Where each child lies across the stack; stretch makes them as wide (or tall) as the stack.</summary>
    public UiAlign CrossAlign { get; set; } = UiAlign.Stretch;

    /// <summary>Sizes the object to its children along the stack, so that a list inside a scroll view is as long as its items.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The size that holds all shown children with spacing and padding.</summary>
    internal Vector2 Measure(SceneObject owner)
    {
        float along = 0, across = 0;
        var count = 0;
        for (var i = 0; i < owner.Children.Count; i++)
        {
            var child = owner.Children[i];
            if (!child.Active || child.Get<UiRect>() is not { } rect)
            {
                continue;
            }

            var size = child.Get<UiStack>() is { FitsContent: true } inner ? inner.Measure(child) : rect.Size;
            along += Along(size);
            across = Math.Max(across, Across(size));
            count++;
        }

        along += Spacing * Math.Max(0, count - 1);
        var padding = Padding;
        return Vertical
            ? new Vector2(across + padding.Left + padding.Right, along + padding.Top + padding.Bottom)
            : new Vector2(along + padding.Left + padding.Right, across + padding.Top + padding.Bottom);
    }

    /// <summary>The slot of each shown child, handed to <paramref name="place"/> in sibling order.</summary>
    internal void Arrange(SceneObject owner, SKRect area, Action<SceneObject, SKRect> place)
    {
        var padding = Padding;
        var inner = SKRect.Create(area.Left + padding.Left, area.Top + padding.Top,
            area.Width - padding.Left - padding.Right, area.Height - padding.Top - padding.Bottom);
        float taken = 0, grow = 0;
        var count = 0;
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i] is { Active: true } child && child.Get<UiRect>() is { } rect)
            {
                taken += Along(SizeOf(child, rect));
                grow += rect.Grow;
                count++;
            }
        }

        var space = Vertical ? inner.Height : inner.Width;
        var free = space - taken - Spacing * Math.Max(0, count - 1);
        var cursor = grow > 0 ? 0 : Justify switch
        {
            UiAlign.Center => free / 2,
            UiAlign.End => free,
            _ => 0,
        };

        for (var i = 0; i < owner.Children.Count; i++)
        {
            var child = owner.Children[i];
            if (!child.Active)
            {
                continue;
            }

            if (child.Get<UiRect>() is not { } rect)
            {
                place(child, area);
                continue;
            }

            var size = SizeOf(child, rect);
            var length = Along(size) + (grow > 0 ? Math.Max(0, free) * rect.Grow / grow : 0);
            var crossSpace = Vertical ? inner.Width : inner.Height;
            var crossLength = CrossAlign == UiAlign.Stretch ? crossSpace : Across(size);
            var crossStart = CrossAlign switch
            {
                UiAlign.Center => (crossSpace - crossLength) / 2,
                UiAlign.End => crossSpace - crossLength,
                _ => 0,
            };
            var slot = Vertical
                ? SKRect.Create(inner.Left + crossStart, inner.Top + cursor, crossLength, length)
                : SKRect.Create(inner.Left + cursor, inner.Top + crossStart, length, crossLength);
            place(child, slot);
            cursor += length + Spacing;
        }
    }

    static Vector2 SizeOf(SceneObject child, UiRect rect) => child.Get<UiStack>() is { FitsContent: true } inner ? inner.Measure(child) : rect.Size;

    float Along(Vector2 size) => Vertical ? size.Y : size.X;

    float Across(Vector2 size) => Vertical ? size.X : size.Y;
}
