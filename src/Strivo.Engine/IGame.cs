namespace Strivo.Engine;

/// <summary>A game, as a host sees it.</summary>
public interface IGame
{
    /// <summary>Adds the game's scenes, in build order, and its templates.</summary>
    void Register(Content content);
}
