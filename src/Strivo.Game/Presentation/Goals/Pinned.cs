namespace Strivo.Game.Presentation.Goals;

/// <summary>The match's overlays keep to the edges of the view, each part pinned to a corner or an edge.</summary>
public static class Pinned
{
    /// <summary>Pins an item to a point of the view, kept in from it by an offset (x right, y down).</summary>
    public static SceneObject To(this SceneObject item, Vector2 anchor, Vector2 offset)
    {
        var rect = item.Get<UiRect>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, anchor);
        item.LocalPosition = new Vector3(offset.X, offset.Y, 0);
        return item;
    }
}
