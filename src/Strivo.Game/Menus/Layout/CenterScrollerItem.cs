namespace Strivo.Game.Menus.Layout;

/// <summary>Scrolls a list so that one of its items stands in the middle of the view, as the level lists do with the current level.</summary>
public static class CenterScrollerItem
{
    /// <summary>Brings <paramref name="target"/> to the centre of the view along one axis, as far as the list can scroll.</summary>
    public static void ScrollToCenter(UiScrollView scrollRect, SceneObject target, ScrollAxis axis)
    {
        if (target.Get<UiElement>() is not { } item)
        {
            return;
        }

        var view = scrollRect.Bounds;
        var box = item.Bounds;
        var distance = axis == ScrollAxis.Horizontal
            ? new Vector2(view.X + view.Width / 2 - (box.X + box.Width / 2), 0)
            : new Vector2(0, view.Y + view.Height / 2 - (box.Y + box.Height / 2));
        // The setter keeps the position within the list, so a target near an end goes only as far as the end allows.
        scrollRect.Position -= distance;
    }
}
