using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    /// <summary>A modal dialog with a heading and its content, one part under another.</summary>
    public static SceneObject Dialog(string title, params SceneObject[] content) => Dialog(Title(title), content);

    /// <summary>A dialog whose heading row the screen builds, as <c>Title("ALERT", out label).With(CloseButton(Close))</c>.</summary>
    public static SceneObject Dialog(SceneObject title, params SceneObject[] content) =>
        Overlay("Dialog", Panel(Metrics.DialogWidth, [title, .. content]));
}
