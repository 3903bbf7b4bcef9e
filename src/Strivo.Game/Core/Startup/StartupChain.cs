using Strivo.Art.Fonts;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Build;
using Strivo.Game.Core.Connectivity;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.Singletons;

namespace Strivo.Game.Core.Startup;

/// <summary>
/// The scenes of a launch, in build order: the splash, the privacy question, and the game scene in which the game then
/// stays. Each step moves on to the next by build order, so the chain is this list.
/// </summary>
public static class StartupChain
{
    public const string SplashScene = "Splash";
    public const string PrivacyScene = "Privacy";
    public const string GameScene = "Environment";

    /// <summary>The splash screen's template, which moves on to the next scene itself.</summary>
    public const string SplashTemplate = "Splash/SplashScreen";

    /// <summary>How long the stand-in splash waits, while the splash screen's template is missing.</summary>
    const float StandInSplashSeconds = 1;

    public static void Register(Content content)
    {
        content.AddScene(SplashScene, Splash);
        content.AddScene(PrivacyScene, () => [new SceneObject("PrivacyDialogeManager").With(new PrivacyStep())]);
        content.AddScene(GameScene, Game);
    }

    static IEnumerable<SceneObject> Splash()
    {
        ArtFonts.Register();
        if (World.Current.Content.Templates.TryGetValue(SplashTemplate, out var build))
        {
            return [build()];
        }

        Log.Warning($"There is no template \"{SplashTemplate}\" yet, so the launch goes straight on.");
        return [new SceneObject("Splash").With(new LoadSceneManager { delay = StandInSplashSeconds, sceneName = PrivacyScene })];
    }

    /// <summary>The loader, the overlay, the menu spawner and the services that live as long as the game.</summary>
    static IEnumerable<SceneObject> Game()
    {
        var overlay = LoadingOverlay.Build();
        var frameRate = FPSTest.Build();
        return
        [
            new SceneObject("Services").With(
                new DontDestroyObjects(), new BuildSetup { FPSObject = frameRate }, new LanguageManager(), new GameUtilities(), new GameAnalyticsManager())
                .With(SoundEffectManager.Build()),
            frameRate,
            new SceneObject("LevelsManager").With(new LevelsManager(), new GameLoader()),
            new SceneObject("InstantiateMenuManager").With(new InstantiateMenuManager()),
            new SceneObject("PlayerDataManager").With(new PlayerDataManager()),
            new SceneObject("Loading").With(new LoadingPregress { loadingObject = overlay }).With(overlay),
        ];
    }
}
