namespace Strivo.Art.Sheets;

/// <summary>
/// Puts a control into a state by its look, as the pointer would, so that one picture of a sheet can hold every state at once.
/// </summary>
public static class WidgetStates
{
    /// <summary>The hovered or pressed look of a button's face; the button itself stays as it is.</summary>
    public static SceneObject Showing(SceneObject button, ControlState state)
    {
        var face = button.Require<UiPanel>();
        face.Look = state == ControlState.Pressed ? face.Pressed!.Value : face.Hovered!.Value;
        return button;
    }

    public static SceneObject Disabled(SceneObject button)
    {
        button.Require<UiButton>().Interactable = false;
        return button;
    }
}
