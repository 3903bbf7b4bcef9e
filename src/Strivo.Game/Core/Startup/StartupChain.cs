using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Build;
using Strivo.Game.Core.Connectivity;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Privacy;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.Splash;
using Strivo.Game.Core.Textures;
using Strivo.Game.Menus.Debug;
using Strivo.Game.Presentation.Environment;
using Strivo.Game.Services;
using Strivo.Game.Services.Analytics;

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

    public static void Register(Content content)
    {
        content.AddScene(SplashScene, () => [SplashScreen.Build()]);
        content.AddScene(PrivacyScene, () => [PrivacyDialog.Build()]);
        content.AddScene(GameScene, Game);
    }

    /// <summary>
    /// The loader, the overlay, the menu spawner, the stadium and the services that live as long as the game. The stadium
    /// follows the loader, so that it offers itself to the loader as it is enabled. The shell's own services
    /// join the kept services object, so the scene holds one set, whose start-up order that object fixes.
    /// </summary>
    static IEnumerable<SceneObject> Game()
    {
        var overlay = LoadingOverlay.Build();
        var standIn = MenuCamera.StandIn();
        var frameRate = FPSTest.Build();
        var services = GameServices.Build();
        services.Require<QorvAnalysisManager>().OnServicesInitialized += PrivacyDialogeManager.SendAnswerOnce;
        return
        [
            services.With(
                new DontDestroyObjects(), new BuildSetup { FPSObject = frameRate }, new LanguageManager(), new GameUtilities(), new GameAnalyticsManager())
                .With(new TexturesAssignScript())
                .With(SoundEffectManager.Build()),
            frameRate,
            new SceneObject("LevelsManager").With(new LevelsManager { inWorldAdCameraWhenNoOtherCamera = standIn }, new GameLoader { showBasicTraining = GameLoader.BasicTrainingIsBuilt }).With(standIn),
            EnvironmentScript.Build(),
            new SceneObject("InstantiateMenuManager").With(new InstantiateMenuManager()),
            new SceneObject("PlayerDataManager").With(new PlayerDataManager()),
            new SceneObject("Loading").With(new LoadingPregress { loadingObject = overlay }).With(overlay),
        ];
    }
}
