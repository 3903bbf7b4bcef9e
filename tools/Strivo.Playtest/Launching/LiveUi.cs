/*
 * Passes both IUiSource queries straight to the static UiQuery, holding no state itself.
 */
namespace Strivo.Playtest.Launching;

/// <summary>The running game's interface.</summary>
public sealed class LiveUi : IUiSource
{
    public List<UiItem> Visible() => UiQuery.Visible();

    public SceneObject? HitTest(Vector2 point) => UiQuery.HitTest(point);
}
