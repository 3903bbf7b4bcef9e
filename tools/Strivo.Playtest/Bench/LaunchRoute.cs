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

    /// <summary>Books the road's frames to <see cref="Stretch"/> until home shows.</summary>
    /// <returns>The real seconds to home, and the game's own.</returns>
    public static (double Seconds, double GameSeconds) ToHome(Road road, Session session)
    {
        road.Stretch = Stretch;
        var seconds = road.PacedUntil(WelcomeMenu.QuickMatchLabel, MostSeconds);
        road.Stretch = null;
        return (seconds, session.World.Clock.RealNow);
    }

    /// <summary>The privacy question answered and the first match played, so that no first-launch screen waits on the player.</summary>
    public static void Returning()
    {
        Prefs.SetInt(PrivacyDialogeManager.AnsweredKey, 1);
        ControllerScript.playedFirstTime();
        ControllerScript.TeamSelected();
    }

    /// <summary>Past the dialog that home opens on the first of a launch, to home settled.</summary>
    public static void PastStartDialog(Road road)
    {
        road.RunFor(1);
        // The claim leads on to the country picker, as on the way home of a first launch.
        foreach (var (press, then) in new[] { ("CLAIM", 1.2f), ("DONE", 1f) })
        {
            if (road.Shows(press))
            {
                road.Tap(press);
                road.RunFor(then);
            }
        }

        road.Until(WelcomeMenu.QuickMatchLabel, 5);
        road.RunFor(1);
    }
}
