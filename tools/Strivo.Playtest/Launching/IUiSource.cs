namespace Strivo.Playtest.Launching;

/// <summary>What is on screen, as the tool reads it; the game's interface in a launch, a fixture in tests.</summary>
public interface IUiSource
{
    List<UiItem> Visible();

    SceneObject? HitTest(Vector2 point);
}
