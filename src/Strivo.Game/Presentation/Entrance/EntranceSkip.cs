using Strivo.Game.Services;

namespace Strivo.Game.Presentation.Entrance;

/// <summary>The entrance cut-scene's skip signal; the entrance overlay listens while it is up and ends the entrance.</summary>
public static class EntranceSkip
{
    static readonly LaunchEvent requested = new();

    public static event Action? Requested { add => requested.Add(value); remove => requested.Remove(value); }

    public static void Request() => requested.Raise();
}
