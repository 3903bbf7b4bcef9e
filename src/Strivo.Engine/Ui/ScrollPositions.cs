namespace Strivo.Engine.Ui;

/// <summary>A scroll view's position as a share of how far it can go, 0 at the start and 1 at the end of each axis.</summary>
public static class ScrollPositions
{
    public static Vector2 NormalizedPosition(this UiScrollView view)
    {
        var most = view.MaxPosition;
        return new Vector2(most.X > 0 ? view.Position.X / most.X : 0, most.Y > 0 ? view.Position.Y / most.Y : 0);
    }

    public static void SetNormalizedPosition(this UiScrollView view, Vector2 share) =>
        view.Position = Vector2.Clamp(share, Vector2.Zero, Vector2.One) * view.MaxPosition;

    /// <summary>Puts a point of the content, in content units, at the middle of the view, as far as the content can go.</summary>
    public static void CentreOn(this UiScrollView view, Vector2 point) => view.Position = point - (view.LaidOutSize / 2);

    /// <summary>Brings an item of the list to the middle of the view along the axes it scrolls, as far as the list can go.</summary>
    public static void CentreOn(this UiScrollView view, SceneObject item)
    {
        if (item.Get<UiElement>() is not { } placed)
        {
            return;
        }

        var shown = view.Bounds;
        var box = placed.Bounds;
        var off = new Vector2(shown.X + (shown.Width / 2) - (box.X + (box.Width / 2)), shown.Y + (shown.Height / 2) - (box.Y + (box.Height / 2)));
        // The setter keeps the position within the list, so an item near an end goes only as far as the end allows.
        view.Position -= off * new Vector2(view.Horizontal ? 1 : 0, view.Vertical ? 1 : 0);
    }
}
