using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>Paints the running game's interface, back to front, over whatever the renderer has drawn.</summary>
public static class UiPainter
{
    /// <param name="canvas">A canvas whose origin is the top left of the view.</param>
    /// <param name="pixelsPerUnit">Pixels in one interface unit, so that text is sharp at high DPI.</param>
    /// <param name="views">Draws the 3D views that menus hold; without it they stay empty.</param>
    public static void Paint(SKCanvas canvas, float pixelsPerUnit, IViewPainter? views = null)
    {
    }
}
