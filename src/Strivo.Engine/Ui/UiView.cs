namespace Strivo.Engine.Ui;

/// <summary>Shows what a camera sees inside the interface, such as a footballer turning in a menu; give the camera <c>FillsWindow = false</c>.</summary>
public sealed class UiView(Camera? camera = null) : UiElement
{
    public Camera? Camera { get; set; } = camera;
}
