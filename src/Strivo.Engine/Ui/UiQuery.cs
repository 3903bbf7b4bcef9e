using System.Drawing;

namespace Strivo.Engine.Ui;

/// <summary>What a player can see and touch, for tools that drive the game as a player would.</summary>
public static class UiQuery
{
    /// <summary>The texts and controls on screen, in drawing order.</summary>
    public static List<UiItem> Visible() => Collect(panels: false);

    /// <summary>The panels on screen, the raised surfaces that cast a shadow, in drawing order.</summary>
    public static List<UiItem> Panels() => Collect(panels: true);

    static List<UiItem> Collect(bool panels)
    {
        var ui = World.Current.Interface;
        ui.Layout();
        var items = new List<UiItem>();
        var screen = new RectangleF(0, 0, Screen.Size.X, Screen.Size.Y);
        foreach (var layer in ui.Layers)
        {
            Collect(layer.Object, 1, screen, ui.Pass, panels, items);
        }

        return items;
    }

    /// <summary>The topmost element that would take a press at this point, in interface units.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        var ui = World.Current.Interface;
        ui.Layout();
        return ui.HitTest(point);
    }

    static void Collect(SceneObject target, float opacity, RectangleF clip, int pass, bool panels, List<UiItem> into)
    {
        var element = target.Get<UiElement>();
        opacity *= target.Opacity;
        if (!target.IsActiveInScene || opacity <= 0 || element is { } placed && placed.PlacedIn != pass)
        {
            return;
        }

        if (element is not null)
        {
            var bounds = RectangleF.Intersect(element.Bounds, clip);
            var control = target.Get<UiControl>();
            var text = target.Get<UiText>();
            if (bounds is { Width: > 0, Height: > 0 } && (panels ? target.Get<UiPanel>() is { Shadow.A: > 0 } : control is not null || text is not null))
            {
                var label = text ?? target.GetInChildren<UiText>(includeHidden: false);
                into.Add(new UiItem(target, label?.DrawnText, bounds, control is { Interactable: true }));
            }

            if (UiSystem.IsClipping(target))
            {
                clip = RectangleF.Intersect(clip, element.Bounds);
            }
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (child.Get<UiLayer>() is null)
            {
                Collect(child, opacity, clip, pass, panels, into);
            }
        }
    }
}
