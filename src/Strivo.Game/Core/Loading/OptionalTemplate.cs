namespace Strivo.Game.Core.Loading;

/// <summary>
/// Spawns the templates that later features supply: until one exists, asking for it is expected rather than a fault,
/// so it is a warning and gives null.
/// </summary>
public static class OptionalTemplate
{
    public static SceneObject? Spawn(string path)
    {
        if (Stage.HasTemplate(path))
        {
            return Stage.Spawn(path);
        }

        Log.Warning($"There is no template \"{path}\" yet.");
        return null;
    }
}
