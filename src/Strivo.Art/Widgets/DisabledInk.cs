using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

/// <summary>
/// Writes a button's label in the muted ink while it cannot be pressed: a dark ink meant for a bright face would all but
/// vanish on the grey face of a disabled one. Its key cap goes meanwhile, as the key does nothing until the button can be pressed.
/// </summary>
public sealed class DisabledInk(Color ink) : Component
{
    /// <summary>What <see cref="Kit.KeyCap"/> names its cap.</summary>
    public const string KeyCapName = "Key";

    UiControl? control;
    UiText[] texts = [];
    SceneObject[] caps = [];
    bool? shownEnabled;

    protected override void OnStarted()
    {
        control = Object.Get<UiControl>();
        texts = [.. Object.GetAllInChildren<UiText>()];
        caps = [.. Object.Descendants().Where(static part => part.Name == KeyCapName)];
    }

    protected override void OnFrame()
    {
        var enabled = control is not { Interactable: false };
        if (shownEnabled == enabled)
        {
            return;
        }

        shownEnabled = enabled;
        foreach (var text in texts)
        {
            text.Color = enabled ? ink : Palette.Muted;
        }

        foreach (var cap in caps)
        {
            cap.Active = enabled;
        }
    }
}
