using Strivo.Game;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Startup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;

namespace Strivo.Tests.Game.Core.Startup;

/// <summary>Launches the whole game, with a stand-in for the home screen, which belongs to another feature.</summary>
static class ShellLaunch
{
    public const string WelcomeText = "Welcome";
    public const string AgreeText = "AGREE";

    /// <summary>
    /// Starts at the splash, as a host does. The save is a returning player's unless <paramref name="firstRun"/>: a fresh
    /// save plays the basic training before home, and the shell's tests judge home and what lies beyond it.
    /// </summary>
    public static Session Start(Session session, bool withScreens = true, bool firstRun = false)
    {
        // The menu to open is a static of the whole process; a launch starts with the welcome screen.
        MenuManager.state = MenuManager.MenuState.WELCOME;
        session.World.Launch(new StrivoGame());
        if (!firstRun)
        {
            Strivo.Game.Core.MatchSetup.ControllerScript.playedFirstTime();
        }

        if (withScreens)
        {
            session.World.Content.ReplaceTemplate("Menus/WelcomeMenu", () => Screen("WelcomeMenu", WelcomeText));
        }

        return session;
    }

    /// <summary>Starts in the game scene, with its first load of the main menu done.</summary>
    public static Session InGameScene(Session session, bool withScreens = true)
    {
        Start(session, withScreens);
        Stage.LoadScene(StartupChain.GameScene);
        session.RunFrame();
        // As if this launch's start dialog had been shown: the shell's tests judge the menus beneath it.
        GameConstants.isFirstOpen = true;
        Assert.True(session.RunUntil(() => LevelsManager.instance?.curModeObjects.Count > 0, 3));
        return session;
    }

    public static bool Shows(string text) => UiQuery.Visible().Exists(item => item.Text == text);

    public static bool ShowsHeader() => Stage.Find<HeaderMenuListener>() is { IsRunning: true };

    static SceneObject Screen(string name, string text) =>
        new SceneObject(name).With(new UiLayer(), new UiRect(400, 100), new UiText(text));
}
