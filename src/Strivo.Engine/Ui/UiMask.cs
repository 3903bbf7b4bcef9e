namespace Strivo.Engine.Ui;

/// <summary>Clips the object's children to its rectangle, for drawing and for presses alike.</summary>
public sealed class UiMask(float cornerRadius = 0) : UiElement
{
    public float CornerRadius { get; set; } = cornerRadius;
}
