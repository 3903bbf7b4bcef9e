using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Objectives;
using static Strivo.Game.Match.Objectives.MatchLevel;

namespace Strivo.Game.Menus.WorldMap;

/// <summary>
/// The world map's levels, in the order they open: seven match situations, then the shoot-out (only a penalty goal counts)
/// and the free kick. Each level's opponent, score and minute are its own; its picture shows them.
/// </summary>
public static class MapLevels
{
    /// <summary>The levels played as matches, which come first: the sequence's challenge steps play them in order.</summary>
    public const int MatchLevels = 7;

    public static IReadOnlyList<MayhemLevel> All { get; } = Paint(
    [
        Match("LATE WINNER", "Score a goal to win the match", MatchSubType.Goal, "USA", 0, 0, minute: 60, goals: 1),
        Match("TAKE THE LEAD", "Win the match from level at 1-1", MatchSubType.WinMatch, "Mexico", 1, 1, minute: 55),
        Match("KEEP IT MOVING", "Make 8 passes", MatchSubType.Pass, "Brazil", 0, 0, minute: 60, passes: 8),
        Match("SEAL IT", "Score one more goal at 3-1", MatchSubType.Goal, "England", 3, 1, minute: 75, goals: 1),
        Match("HOLD THE BALL", "Keep the ball for 20 seconds", MatchSubType.Possession, "Germany", 1, 0, minute: 70, possession: 20),
        Match("COMEBACK", "Come back from 0-1 and win", MatchSubType.WinMatch, "Italy", 0, 1, minute: 45),
        Match("FINAL WHISTLE", "Win the match from 2-2", MatchSubType.FullMatch, "Japan", 2, 2, minute: 50),
        Spot("SHOOT-OUT", "Win the penalty shoot-out", "South Korea", onlyPenaltyGoal: true, goals: 3, minute: 120),
        Spot("FREE KICK", "Score from the free kick over the wall", "Australia", onlyPenaltyGoal: false, goals: 1, minute: 88),
    ]);



    /// <summary>The level the map plays next ("CurrenrLevel"), or null past the last.</summary>
    public static MayhemLevel? ToPlay() => All.ElementAtOrDefault(GameConstants.GetCurrentLevelToPlay());

    /// <summary>The level's minute as the player reads it: whole minutes already played.</summary>
    public static int Minute(MayhemLevel level) => (int)(level switch
    {
        MatchLevel match => match.timePassed,
        PenaltyLevel penalty => penalty.timePassed,
        _ => 0,
    } / 60);

    static MatchLevel Match(string title, string statement, MatchSubType type, string opponent, int own, int other, int minute, int goals = 0,
        int passes = 0, float possession = 0) => new()
        {
            title = title,
            statement = statement,
            matchSubType = type,
            OpponentTeamNameIndex = Team(opponent),
            opponentKitIndex = 1,
            ownGoals = own,
            opponentGoals = other,
            timePassed = minute * 60,
            isHalfTime = minute >= 45,
            isHalf = minute >= 45 ? 2 : 1,
            matchGoal = goals,
            matchPassess = passes,
            possessionTime = possession,
        };

    static PenaltyLevel Spot(string title, string statement, string opponent, bool onlyPenaltyGoal, int goals, int minute) => new()
    {
        title = title,
        statement = statement,
        OpponentTeamNameIndex = Team(opponent),
        opponentKitIndex = 1,
        isOnlyPenaltyGoal = onlyPenaltyGoal,
        freekickHurdles = !onlyPenaltyGoal,
        matchGoal = goals,
        timePassed = minute * 60,
    };

    static int Team(string name)
    {
        var index = Array.IndexOf(ControllerScript.getArrayOfTopInternationalTeams, name);
        return index >= 0 ? index : throw new ArgumentException($"\"{name}\" is not an international team.", nameof(name));
    }

    static IReadOnlyList<MayhemLevel> Paint(MayhemLevel[] levels)
    {
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i].levelSprite = MapArt.LevelPicture(levels[i], i + 1);
            levels[i].challengeDetailsImage = levels[i].levelSprite;
        }

        return levels;
    }
}
