using Strivo.Game;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Startup;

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
            content.AddTemplate("Menus/HeaderMenu", () => Screen("HeaderMenu", HeaderText));
            content.AddTemplate("Menus/WelcomeMenu", () => Screen("WelcomeMenu", WelcomeText));
            content.AddTemplate(PrivacyStep.DialogTemplate, () => Screen("PrivacyDialog", AgreeText)
                .With(new UiButton(() => Stage.Find<PrivacyStep>()!.Agree())));
        }

        return session;
    }

    /// <summary>Starts in the game scene, with its first load of the main menu done.</summary>
    public static Session InGameScene(Session session, bool withScreens = true)
    {
        Start(session, withScreens);
        Stage.LoadScene(StartupChain.GameScene);
        Assert.True(session.RunUntil(() => LevelsManager.instance?.curModeObjects.Count > 0, 3));
        return session;
    }

    public static bool Shows(string text) => UiQuery.Visible().Exists(item => item.Text == text);

    static SceneObject Screen(string name, string text) =>
        new SceneObject(name).With(new UiLayer(), new UiRect(400, 100), new UiText(text));
}
