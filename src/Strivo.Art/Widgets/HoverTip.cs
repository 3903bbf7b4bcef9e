namespace Strivo.Art.Widgets;

/// <summary>Shows a button's name while the pointer rests on it, for buttons that are only an icon.</summary>
public sealed class HoverTip(SceneObject tip) : Component
{
    UiControl? control;

    /// <summary>Keeps the name up whether hovered or not, as a sheet of the buttons and their names does.</summary>
    public bool AlwaysShown { get; set; }

    protected override void OnStarted()
    {
        control = Object.Get<UiControl>();
        tip.Active = AlwaysShown;
    }

    protected override void OnFrame()
    {
        var shown = AlwaysShown || control is { IsHovered: true, Interactable: true };
        if (tip.Active != shown)
        {
            tip.Active = shown;
        }
    }
}
