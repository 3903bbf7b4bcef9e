namespace Strivo.Game.Core.Loading;

/// <summary>
/// On a level template's root: the gravity that the level plays under, set by the loader as the level spawns. A level
/// without one plays under the default, and unloading any level restores it.
/// </summary>
public sealed class LevelGravity : Component
{
    public Vector3 gravity = Physics.DefaultGravity;
}
