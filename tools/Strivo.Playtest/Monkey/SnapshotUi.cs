using Strivo.Playtest.Launching;

namespace Strivo.Playtest.Monkey;

/// <summary>
/// The running game's interface read once, for many questions asked of the same frame: each visible list costs a layout,
/// and asking where every control would be pressed would otherwise lay the screen out once a control.
/// </summary>
sealed class SnapshotUi : IUiSource
{
    readonly List<UiItem> items = UiQuery.Visible();

    public List<UiItem> Visible() => items;

    public SceneObject? HitTest(Vector2 point) => UiQuery.HitTest(point);
}
