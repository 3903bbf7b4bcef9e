using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

/// <summary>
/// Writes a button's label and key cap in the muted ink while it cannot be pressed: a dark ink meant for a bright face
/// would all but vanish on the grey face of a disabled one.
/// </summary>
public sealed class DisabledInk(Color ink) : Component
{
    UiControl? control;
    UiText[] texts = [];
    bool? shownEnabled;

    protected override void OnStarted()
    {
        control = Object.Get<UiControl>();
        texts = [.. Object.GetAllInChildren<UiText>()];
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
    }
}
