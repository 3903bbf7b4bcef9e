using Strivo.Desktop;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Privacy;
using Strivo.Game.Menus.Welcome;

namespace Strivo.Playtest.Bench;

/// <summary>
/// A returning player's launch, from its first frame to the home screen, in real time at the program's own pace: the
/// intro and the start-up's delays run on game time, so frames that fall behind real time would lengthen the wait.
/// </summary>
static class LaunchRoute
{
    public const string Scene = "launch";

    public const string Stretch = "launch to home";

    /// <summary>Real time allowed before the road counts as stuck.</summary>
    const float MostSeconds = 60;

    /// <returns>The real seconds to home, the game's own seconds to home, and the frames that it drew.</returns>
    public static (double Seconds, double GameSeconds, List<RoadFrame> Frames) ToHome(GameWindow window)
    {
        using var session = Road.Launch(Returning);
        var road = new Road(session, window) { Stretch = Stretch };
        var seconds = road.PacedUntil(WelcomeMenu.QuickMatchLabel, MostSeconds);
        return (seconds, session.World.Clock.RealNow, road.Frames);
    }

    /// <summary>The privacy question answered and the first match played, so that no first-launch screen waits on the player.</summary>
    static void Returning()
    {
        Prefs.SetInt(PrivacyDialogeManager.AnsweredKey, 1);
        ControllerScript.playedFirstTime();
    }
}
