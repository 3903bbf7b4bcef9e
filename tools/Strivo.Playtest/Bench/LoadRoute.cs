using Strivo.Desktop;
using Strivo.Game.Menus.Welcome;

namespace Strivo.Playtest.Bench;

/// <summary>
/// The player's road from the home screen into open play, drawn frame by frame: the frames that build the match stadium,
/// its textures and its figures are the ones that stall, so the longest of them is what a player feels.
/// </summary>
static class LoadRoute
{
    /// <summary>Game time after the start button, for the match to be built and its walk-in to begin.</summary>
    public const float IntoMatchSeconds = 6;

    /// <returns>The longest frame from the home screen until the match plays.</returns>
    public static RoadFrame LongestFrame(GameWindow window)
    {
        using var session = Road.Launch();
        var road = new Road(session, window);

        // The first launch's questions come before the home screen and are drawn but not timed, so that the home's own
        // textures are ready as they would be for a player. The road is the gallery's, so that both follow the game's screens.
        road.Follow(nameof(HomeGallery.ToHome), HomeGallery.ToHome);
        road.Stretch = "into a match";
        road.RunFor(1);
        IntoMatch(road);
        return road.Frames.MaxBy(frame => frame.TotalMs);
    }

    /// <summary>From home through the versus screen's start into the match's walk-in.</summary>
    public static void IntoMatch(Road road)
    {
        road.Tap(WelcomeMenu.QuickMatchLabel);
        road.Until("START", 5);
        road.RunFor(1.5f);
        road.Tap("START");
        road.RunFor(IntoMatchSeconds);
    }
}
