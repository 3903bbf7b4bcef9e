using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>
/// The interface of one launch: it lays out every shown layer and answers which element lies under a point.
/// Layout runs before input is routed and again before painting, so both see the frame's latest positions.
/// </summary>
sealed class UiSystem
{
    readonly List<UiLayer> layers = [];
    readonly Action<SceneObject, SKRect> placeStacked;
    Matrix3x2 stackTransform;

    // Whether the group being placed takes input; a screen that is fading out keeps its keys to itself.
    bool groupTakesInput = true;

    // Where each layer's content goes, in the order of the layers, and the one for the layer being placed.
    readonly List<SKRect> contentAreas = [];
    SKRect? layerContent;

    public UiSystem()
    {
        placeStacked = (child, slot) => Place(child, slot, stackTransform, stacked: true);
        Router = new UiInputRouter(this);
    }

    public UiInputRouter Router { get; }

    /// <summary>The shown layers from bottom to top, as of the latest layout.</summary>
    public List<UiLayer> Layers => layers;

    /// <summary>Controls with a key, in drawing order; those before <see cref="KeyFloor"/> lie under a modal layer.</summary>
    public List<UiControl> Keyed { get; } = [];

    public int KeyFloor { get; private set; }

    /// <summary>Scroll views that take input, in drawing order; those before <see cref="ScrollFloor"/> lie under a modal layer.</summary>
    public List<UiScrollView> ScrollViews { get; } = [];

    public int ScrollFloor { get; private set; }

    public int Pass { get; private set; }

    public void Layout()
    {
        Pass++;
        layers.Clear();
        Keyed.Clear();
        KeyFloor = 0;
        ScrollViews.Clear();
        ScrollFloor = 0;
        foreach (var layer in Stage.Running<UiLayer>())
        {
            layers.Add(layer);
        }

        // Stable, so that equal orders keep the order in which the layers came.
        for (var i = 1; i < layers.Count; i++)
        {
            var layer = layers[i];
            var j = i - 1;
            while (j >= 0 && layers[j].SortOrder > layer.SortOrder)
            {
                layers[j + 1] = layers[j];
                j--;
            }

            layers[j + 1] = layer;
        }

        var screen = SKRect.Create(Screen.Size.X, Screen.Size.Y);
        HeldAreas(screen);
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            if (layer.Modal)
            {
                KeyFloor = Keyed.Count;
                ScrollFloor = ScrollViews.Count;
            }

            layerContent = contentAreas[i];
            Place(layer.Object, screen, Matrix3x2.Identity, stacked: true);
        }

        layerContent = null;
    }

    // Each layer's content keeps out of the bands that the layers above it hold; a layer's own band is its own to fill.
    void HeldAreas(SKRect screen)
    {
        contentAreas.Clear();
        var held = new UiEdges(0);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            contentAreas.Add(new SKRect(screen.Left + held.Left, screen.Top + held.Top, screen.Right - held.Right, screen.Bottom - held.Bottom));
            var holds = layers[i].Holds;
            held = new UiEdges(Math.Max(held.Left, holds.Left), Math.Max(held.Top, holds.Top), Math.Max(held.Right, holds.Right), Math.Max(held.Bottom, holds.Bottom));
        }

        contentAreas.Reverse();
    }

    /// <summary>The topmost element that would take a press here: a control, or something that blocks the pointer.</summary>
    public SceneObject? HitTest(Vector2 point) => Find(point, HitKind.Press, ignored: null);

    /// <summary>The topmost drop target here, looking through the object being dragged.</summary>
    public UiDropTarget? DropTargetAt(Vector2 point, SceneObject dragged) => Find(point, HitKind.Drop, dragged)?.Get<UiDropTarget>();

    internal static bool Takes(SceneObject candidate, HitKind kind) => !World.Current.Scene.IsSuspended(candidate) && kind switch
    {
        HitKind.Drop => candidate.Get<UiDropTarget>() is { IsRunning: true },
        _ => candidate.Get<UiControl>() is { IsRunning: true, Interactable: true } || candidate.Get<UiRect>() is { BlocksPointer: true },
    };

    SceneObject? Find(Vector2 point, HitKind kind, SceneObject? ignored)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (FindIn(layers[i].Object, point, kind, ignored, 1) is { } found)
            {
                return found;
            }

            if (layers[i].Modal)
            {
                return kind == HitKind.Press ? layers[i].Object : null;
            }
        }

        return null;
    }

    SceneObject? FindIn(SceneObject candidate, Vector2 point, HitKind kind, SceneObject? ignored, float opacity)
    {
        if (!candidate.IsActiveInScene || candidate == ignored || candidate.Get<UiElement>() is { } placed && placed.PlacedIn != Pass)
        {
            return null;
        }

        var rect = candidate.Get<UiRect>();
        if (rect is { TakesInput: false } || (IsClipping(candidate) && !ElementContains(candidate, point)))
        {
            return null;
        }

        opacity *= candidate.Opacity;
        for (var i = candidate.Children.Count - 1; i >= 0; i--)
        {
            var child = candidate.Children[i];
            if (child.Get<UiLayer>() is null && FindIn(child, point, kind, ignored, opacity) is { } found)
            {
                return found;
            }
        }

        var visible = opacity > 0 || rect is { BlocksWhenClear: true };
        return visible && Takes(candidate, kind) && ElementContains(candidate, point) ? candidate : null;
    }

    internal static bool IsClipping(SceneObject candidate) => candidate.Get<UiMask>() is not null || candidate.Get<UiScrollView>() is not null;

    static bool ElementContains(SceneObject candidate, Vector2 point) => candidate.Get<UiElement>() is { } element && element.Contains(point);

    void Place(SceneObject target, SKRect slot, Matrix3x2 transform, bool stacked)
    {
        var rect = target.Get<UiRect>();
        if (rect is not null && target.Get<UiStack>() is { FitsContent: true } fitting)
        {
            var size = fitting.Measure(target);
            rect.Size = fitting.Vertical ? rect.Size with { Y = size.Y } : rect.Size with { X = size.X };
        }

        var area = rect is null || stacked ? slot : rect.Place(slot);
        if (target.Get<UiWorldLabel>() is { } label)
        {
            if (label.ScreenPoint() is not { } point)
            {
                return;
            }

            var pivot = rect?.Pivot ?? new Vector2(0.5f);
            area = SKRect.Create(point.X - pivot.X * area.Width, point.Y - pivot.Y * area.Height, area.Width, area.Height);
        }

        var offset = target.LocalPosition;
        area.Offset(offset.X, offset.Y);
        var scale = target.LocalScale;
        if (scale.X != 1 || scale.Y != 1)
        {
            var pivot = rect?.Pivot ?? new Vector2(0.5f);
            var centre = new Vector2(area.Left + pivot.X * area.Width, area.Top + pivot.Y * area.Height);
            transform = Matrix3x2.CreateScale(scale.X, scale.Y, centre) * transform;
        }

        var outerTakesInput = groupTakesInput;
        groupTakesInput &= rect?.TakesInput ?? true;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiElement element)
            {
                (element.Area, element.Transform, element.PlacedIn) = (area, transform, Pass);
                if (element is UiControl { Key: not null, IsRunning: true } control && groupTakesInput && !World.Current.Scene.IsSuspended(target))
                {
                    Keyed.Add(control);
                }

                if (element is UiScrollView { IsRunning: true, Interactable: true } scroll && groupTakesInput && !World.Current.Scene.IsSuspended(target))
                {
                    ScrollViews.Add(scroll);
                }
            }
        }

        // A layer's content keeps out of held bands, unless it fills the view as a backdrop does.
        var content = area;
        if (layerContent is { } held && target.Get<UiLayer>() is not null)
        {
            held.Offset(offset.X, offset.Y);
            content = held;
            layerContent = null;
        }

        if (target.Get<UiStack>() is { } stack)
        {
            var saved = stackTransform;
            stackTransform = transform;
            stack.Arrange(target, content, placeStacked);
            stackTransform = saved;
        }
        else
        {
            for (var i = 0; i < target.Children.Count; i++)
            {
                var child = target.Children[i];
                if (child.Active && child.Get<UiLayer>() is null)
                {
                    Place(child, child.Get<UiRect>() is { FillsView: true } ? area : content, transform, stacked: false);
                }
            }
        }

        groupTakesInput = outerTakesInput;
    }
}
