using Strivo.Game.Core.Splash;
using Strivo.Game.Menus.Welcome;

namespace Strivo.Playtest.Bench;

/// <summary>
/// A first launch walked through the screens that a player waits on: the splash, home, the customization and the versus
/// screen, and on into a match. Each screen's frames once it has settled are booked to its name, and the frames that
/// bring it up and take it away to "NAME in" and "NAME out".
/// </summary>
static class ScreenRoute
{
    public const string Splash = "splash";
    public const string Home = "home";
    public const string Customization = "customization";
    public const string Versus = "versus";

    public static IReadOnlyList<string> Screens { get; } = [Splash, Home, Customization, Versus];

    // The intro's frames that are timed: after its fade in and before its fade out.
    const float SplashSettled = 0.5f;
    const float SplashLeaves = SplashScreenPlay.IntroSeconds - 0.6f;

    public static string In(string screen) => screen + " in";

    public static string Out(string screen) => screen + " out";

    /// <summary>The stretches that bring the screen up or take it away: home is left for the other two and come back to.</summary>
    public static IReadOnlyList<string> Around(string screen) => screen == Home
        ? [In(Home), In(Customization), Out(Customization), In(Versus)]
        : [In(screen), Out(screen)];

    /// <param name="frames">Frames timed on each settled screen.</param>
    /// <param name="settled">Called on each settled screen after its frames, while it is still up, with the road on no stretch.</param>
    public static void Travel(Road road, int frames, Action<string> settled)
    {
        road.Stretch = In(Splash);
        road.RunUntilClock(SplashSettled);
        road.Stretch = Splash;
        road.RunUntilClock(SplashLeaves);
        road.Stretch = Out(Splash);
        road.Until("AGREE", 10);

        // The first launch's questions lie on the way home.
        road.Stretch = In(Home);
        road.Follow(nameof(HomeGallery.ToHome), HomeGallery.ToHome);
        Settle(road, Home, frames, settled);
        FromHome(road, frames, settled);
    }

    /// <summary>From the settled home screen into the customization and back, and through the versus screen into a match.</summary>
    public static void FromHome(Road road, int frames, Action<string> settled)
    {
        road.Stretch = In(Customization);
        road.Tap("Icons/shirt.svg");
        road.Until("UNLOCK ALL SHIRTS", 5);
        road.RunFor(1);
        Settle(road, Customization, frames, settled);
        road.Stretch = Out(Customization);
        road.Tap("BACK");
        road.Until(WelcomeMenu.QuickMatchLabel, 5);
        road.RunFor(1);

        road.Stretch = In(Versus);
        road.Tap(WelcomeMenu.QuickMatchLabel);
        road.Until("START", 5);
        road.RunFor(1.5f);
        Settle(road, Versus, frames, settled);
        road.Stretch = Out(Versus);
        road.Tap("START");
        road.RunFor(LoadRoute.IntoMatchSeconds);
        road.Stretch = null;
    }

    static void Settle(Road road, string screen, int frames, Action<string> settled)
    {
        road.Stretch = screen;
        road.RunFrames(frames);
        road.Stretch = null;
        settled(screen);
    }
}
