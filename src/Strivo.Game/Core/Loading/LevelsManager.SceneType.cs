namespace Strivo.Game.Core.Loading;

public sealed partial class LevelsManager
{
    /// <summary>The kinds of level; a value's name is also the name of its template.</summary>
    public enum SceneType
    {
        Training = 0,
        Challenge = 1,
        Match = 2,
        Penalty = 3,
        TrickMode = 4,
        Cutscene = 5,
        MainMenu = 6,
        BonusLevel = 7,
        Penaltychallenges = 8,
        EnvironmentCutscenes = 9,
        TournamentStartCutscene = 10,
    }
}
