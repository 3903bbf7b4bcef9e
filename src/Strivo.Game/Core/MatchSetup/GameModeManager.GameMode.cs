namespace Strivo.Game.Core.MatchSetup;

public static partial class GameModeManager
{
    public enum GameMode
    {
        NONE = 0,
        QUICK_MATCH = 1,
        WORLDMAP = 2,
        TUTORIAL = 3,
        DAILY_CHALLENGE = 4,
        TOURNAMENT = 5,
        WORLDCUP = 6,
        LEAGUE = 7,
        SUDDEN_DEATH = 8,
        QUARTERFINAL = 9,
        WCKNOCKOUTS = 10,
        KNOCKOUT = 11,
        MAP = 12,
        PENALTY = 13,
        CHALLENGES = 14,
        CHALLENGES_TUTORIAL = 15,
        PenaltyChallenges = 16,
    }
}
