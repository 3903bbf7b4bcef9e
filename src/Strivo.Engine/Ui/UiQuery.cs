namespace Strivo.Engine.Ui;

/// <summary>What a player can see and touch, for tools that drive the game as a player would.</summary>
public static class UiQuery
{
    /// <summary>The texts and controls on screen, in drawing order.</summary>
    public static List<UiItem> Visible() => [];

    /// <summary>The topmost element that would take a press at this point, in interface units.</summary>
    public static SceneObject? HitTest(Vector2 point) => null;
}
