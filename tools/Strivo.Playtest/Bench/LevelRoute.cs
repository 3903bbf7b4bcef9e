using Strivo.Playtest.Launching;
using Strivo.Playtest.Scripts;

namespace Strivo.Playtest.Bench;

/// <summary>
/// The kinds of level beyond the match, each reached by the player's own road from a launch and timed once it plays: the
/// road is a script of the journeys' steps, and its last steps start the play that the settled frames see.
/// </summary>
static class LevelRoute
{
    // A returning player's save, past the first launch's training, at home.
    const string Home = """
        until "AGREE" 10
        tap "AGREE"
        until "FREE CASH" 10
        tap "CLAIM"
        until "SELECT COUNTRY" 5
        tap "DONE"
        until "QUICK MATCH" 5
        wait 1
        """;

    const string WorldMap = """
        tap "ALL MODES"
        until "GAME MODES" 3
        tap "CHALLENGES"
        until "WORLD MAP" 5
        wait 1.5
        """;

    // The world map's ninth level is the free-kick duel, open once the eight before it are won.
    const string Australia = """
        pref UnlockedLevel 9
        pref Australia 1
        pref PennaltyTutorialDone 1
        pref FirstMatch 1
        launch
        """ + "\n" + Home + "\n" + WorldMap + "\n" + """
        tap "AUSTRALIA"
        wait 3
        """;

    const string Returning = "pref FirstMatch 1\nlaunch\n" + Home + "\n";

    static readonly Dictionary<string, string> Roads = new()
    {
        ["levels"] = Returning + """
            tap "TRAINING"
            until "LEVEL 1 / 32" 5
            wait 1
            """,
        ["worldmap"] = Returning + WorldMap,
        // The level list's map of the continents that its steps are played in.
        ["continent"] = Returning + """
            tap "TRAINING"
            until "LEVEL 1 / 32" 5
            wait 0.5
            tap "CONTINENTS"
            until "AFRICA" 5
            wait 1
            """,
        ["flick"] = Australia + """

            swipe 800 600 800 300 0.4
            wait 1.5
            tap "9"
            until "Score from the free kick over the wall" 3
            tap "PLAY"
            until "START" 5
            tap "START"
            until "AUS" 10
            wait 1
            """,
        ["training"] = Returning + """
            tap "TRAINING"
            until "LEVEL 1 / 32" 5
            wait 0.5
            tap "PLAY"
            until "TRAINING : 1" 10
            wait 1
            key Up down
            """,
        ["penalty"] = Returning + """
            tap "ALL MODES"
            until "GAME MODES" 3
            tap "PENALTIES"
            until "YOUR TURN" 30
            wait 1
            """,
        ["bonus"] = Returning + """
            tap "QUICK MATCH"
            until "START" 5
            wait 1.5
            tap "START"
            until "SIMULATE WIN" 10
            wait 3
            tap "SIMULATE WIN"
            until "WINNER" 30
            tap "COLLECT"
            until "HOME" 10
            wait 2
            tap "HOME"
            until "BONUS KICK" 15
            wait 1.5
            tap "BONUS KICK"
            until "KICK" 10
            wait 1
            """,
    };

    public static IEnumerable<string> Names => Roads.Keys;

    public static bool Has(string scene) => Roads.ContainsKey(scene);

    /// <summary>A launch as the scene's road begins it: the build preset and the save that it names.</summary>
    public static Session Launch(string scene)
    {
        var script = Script.Parse(scene, Roads[scene]);
        var prefs = script.Commands.Where(command => command.Verb == "pref").ToList();
        var launch = script.Commands.First(command => command.Verb == "launch");
        return Road.Launch(() => prefs.ForEach(pref => LaunchSide.SetPref(pref.Argument(0), Script.PrefValue(pref.Arguments[1]))),
            launch.Arguments.Count > 0 ? launch.Argument(0) : null);
    }

    /// <summary>The road into the scene, booked as its way in, then its settled frames while it plays.</summary>
    public static void Travel(Road road, string scene, int frames, Action<string> settled)
    {
        road.Stretch = ScreenRoute.In(scene);
        road.Follow(scene, Roads[scene]);
        ScreenRoute.Settle(road, scene, frames, settled);
    }
}
