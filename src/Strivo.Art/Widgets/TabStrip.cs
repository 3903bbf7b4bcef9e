using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

/// <summary>Keeps one tab of a row chosen and drawn as chosen; the tabs are its object's children, in order.</summary>
public sealed class TabStrip(int selected) : Component
{
    internal static readonly PanelLook Idle = new(Color.Clear);
    internal static readonly PanelLook Hover = new(Palette.Line.WithAlpha(0.6f));
    static readonly PanelLook Picked = new(Palette.Energy.Lighter(0.1f), Palette.Energy.Darker(0.15f), Palette.Energy.Lighter(0.4f));

    public event Action<int>? Chosen;

    public int Selected { get; private set; } = selected;

    /// <summary>Chooses a tab as a press would, telling the listeners when the choice changes.</summary>
    public void Select(int index)
    {
        var changed = index != Selected;
        Selected = index;
        Restyle();
        if (changed)
        {
            Chosen?.Invoke(index);
        }
    }

    protected override void OnStarted() => Restyle();

    void Restyle()
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var tab = Object.Children[i];
            var isChosen = i == Selected;
            if (tab.Get<UiPanel>() is { } face)
            {
                face.Look = isChosen ? Picked : Idle;
                face.Hovered = isChosen ? Picked : Hover;
            }

            if (tab.GetInChildren<UiText>() is { } label)
            {
                label.Color = isChosen ? Palette.Night : Palette.Muted;
            }
        }
    }
}
