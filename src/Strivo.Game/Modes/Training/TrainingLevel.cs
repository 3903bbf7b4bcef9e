using Strivo.Game.Core.Loading;

namespace Strivo.Game.Modes.Training;

/// <summary>The training level as the loader spawns it over the stadium: the manager and its spawner, the ball, the camera and the HUD.</summary>
public static class TrainingLevel
{
    public const string Path = "Levels/Training";

    public static void Register(Content content)
    {
        content.AddTemplate(Path, Build);
    }

    public static SceneObject Build()
    {
        var manager = new ChallengeManager();
        var ball = ChallengeBall.Build().At(0, ChallengeBall.Radius, 20);
        manager.ball = ball.Get<ChallengeBall>();
        ball.Add(new MeshRenderer(new Mesh("Training ball", builder => builder.Ellipsoid(Vector3.Zero, new Vector3(ChallengeBall.Radius), 24, 16)),
            new Material { Texture = Match.Level.MatchMarkers.ChosenBall.Texture, Gloss = 0.55f, Rim = 0.2f })
        { CastsShadow = true });
        var camera = TrainingCamera.Build().At(0, 4, 12);
        manager.playerCam = camera.Get<TrainingCamera>();
        var hud = TrainingHud.Build(out manager.uiManager);
        return new SceneObject("Training level").With(
            new SceneObject("ChallengeManager").With(manager),
            ball,
            camera,
            hud,
            new SceneObject("Spawner").With(new SpawnChallengePlayer()));
    }

    /// <summary>Plays training level <paramref name="place"/> (0-based) as step <paramref name="step"/> of the sequence.</summary>
    public static void Play(int step, int place)
    {
        Core.MatchSetup.GameModeManager.mode = Core.MatchSetup.GameModeManager.GameMode.CHALLENGES;
        TnCProgress.SetTnCToPlay(step);
        Core.State.GameConstants.SetCurrentChallengeToPlay(place);
        Core.State.GameConstants.currentObjective = Core.State.GameConstants.currentAttempts = 0;
        LevelsManager.instance?.loadTraining();
    }
}
