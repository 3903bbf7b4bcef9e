namespace Strivo.Game.Economy.Stadiums;

/// <summary>One stadium's card: its picture and name, the state or price it shows, its lock and its buy button.</summary>
public sealed class StadiumObject : Component
{
    internal UiText txt_Price = null!;
    internal SceneObject lockObjects = null!;
    internal SceneObject lockButton = null!;
    internal SceneObject selectedFrame = null!;

    /// <summary>The stadium it shows, from 0; the last card has none.</summary>
    public int Index { get; init; }
}
