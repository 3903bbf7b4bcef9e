using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Startup;
using Strivo.Game.Core.State;
using TnCType = Strivo.Game.Core.Loading.LevelsManager.TnCType;

namespace Strivo.Game.Menus.Challenges;

/// <summary>
/// The continent cut-scene: the level the loader spawns for a continent of the challenges map, or for the first run's
/// basic training. It hands over to the level at once.
/// </summary>
public sealed class EnvironmentCutscenesManager : Component
{
    public static string Path => LevelsManager.LevelsFolder + "/" + LevelsManager.SceneType.EnvironmentCutscenes;

    public static SceneObject Build() => new SceneObject("EnvironmentCutscenes").With(new SceneObject("Cutscene").With(new EnvironmentCutscenesManager()));

    protected override void OnCreated() => TapTopContinueClicked();

    /// <summary>The first run starts the tutorial; a continent plays its own step of the sequence.</summary>
    public void TapTopContinueClicked()
    {
        var loader = LevelsManager.instance;
        if (GameLoader.basicTraining)
        {
            GameLoader.basicTraining = false;
            GameModeManager.mode = GameModeManager.GameMode.CHALLENGES_TUTORIAL;
            TnCProgress.SetTnCToPlay(0);
            GameConstants.SetCurrentChallengeToPlay(0);
            loader?.loadTraining();
            ControllerScript.playedFirstTime();
            return;
        }

        Log.Info("AutoSkip Cutscene");
        var steps = loader?.TnC_Levels.levels ?? [];
        var step = steps.ElementAtOrDefault(ChallengesMapMenu.GetCurrentMapToPlay());
        switch (step?.type)
        {
            case TnCType.Training:
                GameModeManager.mode = GameModeManager.GameMode.CHALLENGES;
                loader?.loadTraining();
                break;
            case TnCType.PenaltyLevels:
                GameModeManager.mode = GameModeManager.GameMode.PenaltyChallenges;
                loader?.loadPenaltyChallenges(true);
                break;
            case TnCType.Challenge:
                // A continent on a challenge step plays it as the list does: a world-map match.
                GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
                GameConstants.SetCurrentLevelToPlay(loader?.GetCurrentTnC_Level((int)TnCType.Challenge, ChallengesMapMenu.GetCurrentMapToPlay()) ?? 0);
                LevelsManager.DrawOpponent();
                loader?.LoadMatch();
                break;
        }
    }
}
