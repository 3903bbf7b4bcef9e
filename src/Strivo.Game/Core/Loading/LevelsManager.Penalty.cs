using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Modes.Penalty;

namespace Strivo.Game.Core.Loading;

public sealed partial class LevelsManager
{
    /// <summary>The lobby match's level.</summary>
    public static PenaltyGoalLevels penaltyLevel => PenaltyLevels.Lobby;

    /// <summary>The penalty challenges, which the level sequence's penalty entries play by index.</summary>
    public static IReadOnlyList<PenaltyGoalLevels> penaltyLevels => PenaltyLevels.Challenges;

    /// <summary>Registers the penalty levels' templates: the penalty kind, chosen by mode, and one for each challenge.</summary>
    public static void RegisterPenaltyLevels(Content content)
    {
        content.AddTemplate(LevelsFolder + "/" + SceneType.Penalty, PenaltyOfMode);
        for (var i = 0; i < penaltyLevels.Count; i++)
        {
            var level = penaltyLevels[i];
            content.AddTemplate($"{LevelsFolder}/{SceneType.Penaltychallenges}/{i}", level.LevelPrefab);
        }
    }

    /// <summary>What the penalty kind plays in the running mode: in the lobby's mode, the penalty scene's match.</summary>
    static SceneObject PenaltyOfMode() => GameModeManager.mode switch
    {
        _ => penaltyLevel.LevelPrefab(),
    };

    /// <summary>Plays one penalty challenge by its index in the records.</summary>
    public void LoadPenaltyChallenge(int index)
    {
        GameConstants.SetCurrentPenaltyChallengeToPlay(index);
        GameModeManager.mode = GameModeManager.GameMode.PenaltyChallenges;
        loadPenaltyChallenges(true);
    }
}
