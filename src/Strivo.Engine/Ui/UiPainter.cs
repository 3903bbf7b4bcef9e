using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>Paints the running game's interface, back to front, over whatever the renderer has drawn.</summary>
public static class UiPainter
{
    // One paint, reset before each use, so that a frame of the interface allocates nothing for it.
    [ThreadStatic]
    static SKPaint? sharedPaint;

    /// <param name="canvas">A canvas whose origin is the top left of the view.</param>
    /// <param name="pixelsPerUnit">Pixels in one interface unit, so that text is sharp at high DPI.</param>
    /// <param name="views">Draws the 3D views that menus hold; without it they stay empty.</param>
    public static void Paint(SKCanvas canvas, float pixelsPerUnit, IViewPainter? views = null)
    {
        var ui = World.Current.Interface;
        ui.Layout();
        var painting = new Painting(canvas, canvas.TotalMatrix.PreConcat(SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit)),
            sharedPaint ??= new SKPaint(), views, ui.Pass);
        var saved = canvas.Save();
        foreach (var layer in ui.Layers)
        {
            PaintObject(painting, layer.Object, 1);
        }

        canvas.RestoreToCount(saved);
    }

    internal static SKMatrix ToSk(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    static void PaintObject(in Painting painting, SceneObject target, float opacity)
    {
        var element = target.Get<UiElement>();
        if (!target.IsActiveInScene || element is { } placed && placed.PlacedIn != painting.Pass)
        {
            return;
        }

        opacity *= target.Opacity;
        if (target.Get<UiControl>() is { Interactable: false } disabled)
        {
            opacity *= disabled.DisabledOpacity;
        }

        if (opacity <= 0.002f)
        {
            return;
        }

        var canvas = painting.Canvas;
        if (element is not null)
        {
            canvas.SetMatrix(painting.Base.PreConcat(ToSk(element.Transform)));
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiPanel panel:
                    panel.Paint(canvas, painting.Paint, opacity);
                    break;
                case UiImage image:
                    image.Paint(canvas, painting.Paint, opacity);
                    break;
                case UiText text:
                    text.Paint(canvas, painting.Paint, opacity);
                    break;
                case UiView { Camera: { } camera } view when painting.Views is { } views:
                    var saved = canvas.Save();
                    var pixels = canvas.TotalMatrix.MapRect(view.Area);
                    canvas.ResetMatrix();
                    views.DrawView(canvas, camera, pixels);
                    canvas.RestoreToCount(saved);
                    break;
            }
        }

        var clipped = element is not null && UiSystem.IsClipping(target);
        var beforeClip = canvas.Save();
        if (clipped)
        {
            var radius = target.Get<UiMask>()?.CornerRadius ?? 0;
            using var shape = new SKRoundRect(element!.Area, radius);
            canvas.ClipRoundRect(shape, antialias: true);
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (child.Get<UiLayer>() is null)
            {
                PaintObject(painting, child, opacity);
            }
        }

        canvas.RestoreToCount(beforeClip);
    }

    readonly record struct Painting(SKCanvas Canvas, SKMatrix Base, SKPaint Paint, IViewPainter? Views, int Pass);
}
