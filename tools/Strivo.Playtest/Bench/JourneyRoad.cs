using Strivo.Desktop;
using Strivo.Game.Menus.Welcome;
using Strivo.Playtest.Launching;
using Strivo.Playtest.Scripts;

namespace Strivo.Playtest.Bench;

/// <summary>
/// A journey's road into a mode, by its real input in the bench's window, each frame timed: the frames before home first
/// shows are the first launch's, and those after it the road's own, whose longest a player feels on the way in.
/// </summary>
static class JourneyRoad
{
    public const string BeforeHome = "before home";
    public const string OnTheWay = "on the way";

    /// <returns>The frames, booked to <see cref="BeforeHome"/> and <see cref="OnTheWay"/>.</returns>
    public static List<RoadFrame> Travel(GameWindow window, string path)
    {
        var script = Script.Parse(Path.GetFileName(path), File.ReadAllText(path));
        var launch = script.Commands.FirstOrDefault(command => command.Verb == "launch")
            ?? throw new PlaytestException($"The journey {path} launches no game.");
        var prefs = script.Commands.TakeWhile(command => command != launch).Where(command => command.Verb == "pref").ToList();
        using var session = Road.Launch(
            () => prefs.ForEach(pref => LaunchSide.SetPref(pref.Argument(0), Script.PrefValue(pref.Arguments[1]))),
            launch.Arguments.Count > 0 ? launch.Argument(0) : null, out var game);
        var road = new Road(session, window, game) { Stretch = BeforeHome };
        road.AfterFrame = () =>
        {
            if (road.Stretch == BeforeHome && road.Shows(WelcomeMenu.QuickMatchLabel))
            {
                road.Stretch = OnTheWay;
            }
        };
        road.Follow(Path.GetFileName(path), File.ReadAllText(path));
        return road.Frames;
    }
}
