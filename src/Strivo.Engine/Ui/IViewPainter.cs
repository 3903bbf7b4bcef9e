using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>What the renderer lends the interface to show a 3D camera inside a menu.</summary>
public interface IViewPainter
{
    /// <param name="area">In the canvas's pixels.</param>
    void DrawView(SKCanvas canvas, Camera camera, SKRect area);
}
