using Strivo.Game.Core.Lifetime;
using Strivo.Game.Services.Ads.Local;

namespace Strivo.Game.Services.CrossPromo;

/// <summary>
/// The in-world advert placements: the boards along the touch lines, one of whose stories the big promotion shows. The
/// placements count as loaded once the services have started, and the big promotion listens for that.
/// </summary>
public static class PitchBoards
{
    static readonly PerLaunch<bool> loaded = new(() => false);
    static readonly LaunchEvent placementLoaded = new();

    public static bool IsLoaded => loaded.Value;

    public static event Action? PlacementLoaded { add => placementLoaded.Add(value); remove => placementLoaded.Remove(value); }

    /// <summary>The message of a board along the touch line, in turn through the game's own stories.</summary>
    public static AdStory BoardStory(int board) => AdStory.All[Math.Abs(board) % AdStory.All.Count];

    public static void MarkLoaded()
    {
        if (!loaded.Value)
        {
            loaded.Value = true;
            placementLoaded.Raise();
        }
    }
}
