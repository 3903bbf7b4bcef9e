namespace Strivo.Game.Core.Loading;

/// <summary>
/// The stadium environments as the loader uses them. They arrive with the match presentation; until one is set,
/// a load changes no scenery.
/// </summary>
public interface ILevelEnvironment
{
    /// <summary>The map country whose environment is shown now; 0 is the stadium.</summary>
    int Selected { get; }

    /// <summary>The root object of the environment shown now.</summary>
    SceneObject? Root { get; }

    /// <summary>Shows the environment of a map country; switching to the one shown applies it again.</summary>
    void Switch(int mapCountry);

    void DisableAllParticles();
}
