using System.Drawing;

namespace Strivo.Engine.Ui;

/// <param name="Text">What it reads as drawn, after translation; null for a control without text.</param>
/// <param name="Bounds">On screen, in interface units.</param>
/// <param name="IsControl">Whether a press does something.</param>
public readonly record struct UiItem(SceneObject Object, string? Text, RectangleF Bounds, bool IsControl);
