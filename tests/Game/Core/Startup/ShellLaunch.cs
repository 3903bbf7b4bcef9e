using Strivo.Game;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Startup;
using Strivo.Game.Core.State;

namespace Strivo.Tests.Game.Core.Startup;

/// <summary>Launches the whole game, with stand-ins for the screens of other features that the shell opens.</summary>
static class ShellLaunch
{
    public const string HeaderText = "Header";
    public const string WelcomeText = "Welcome";
    public const string AgreeText = "Agree";

    /// <summary>Starts at the splash, as a host does.</summary>
    public static Session Start(Session session, bool withScreens = true)
    {
        session.World.Launch(new StrivoGame());
        if (withScreens)
        {
            var content = session.World.Content;
            content.ReplaceTemplate("Menus/HeaderMenu", () => Screen("HeaderMenu", HeaderText));
            content.ReplaceTemplate("Menus/WelcomeMenu", () => Screen("WelcomeMenu", WelcomeText));
            content.ReplaceTemplate(PrivacyStep.DialogTemplate, () => Screen("PrivacyDialog", AgreeText)
                .With(new UiButton(() => Stage.Find<PrivacyStep>()!.Agree())));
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

    static SceneObject Screen(string name, string text) =>
        new SceneObject(name).With(new UiLayer(), new UiRect(400, 100), new UiText(text));
}
