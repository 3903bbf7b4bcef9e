using System.Drawing;

namespace Strivo.Engine.Ui;

/// <summary>What a frame of the interface would paint, in brief, so that a host can show the last picture again instead.</summary>
/// <param name="Fingerprint">Equal for two frames that paint the same picture (a hash, so a clash is possible but rare).</param>
/// <param name="Live">It shows a 3D view, which changes whatever the interface does, so the view must be drawn every frame.</param>
/// <param name="Empty">Nothing would be painted at all.</param>
/// <param name="Under">The fingerprint of <see cref="UiPaintPart.UnderViews"/> alone.</param>
/// <param name="Over">The fingerprint of <see cref="UiPaintPart.OverViews"/> alone.</param>
/// <param name="Splits">Painting the parts one after another gives the whole: nothing is painted between two views.</param>
public readonly record struct UiSurvey(int Fingerprint, bool Live, bool Empty, int Under = 0, int Over = 0, bool Splits = false)
{
    public static readonly RectangleF Everywhere = new(float.MinValue / 4, float.MinValue / 4, float.MaxValue / 2, float.MaxValue / 2);

    /// <summary>
    /// The area, in interface units, outside which nothing is painted: a host that shows a kept picture of the interface need
    /// only blend this part of it over the scene.
    /// </summary>
    public RectangleF Reach { get; init; } = Everywhere;
}
