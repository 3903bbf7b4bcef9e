/*
 * Checks the world map's level records as plain data, with no session or scene. One test pins the
 * order and the types, because levels are reached by index; the other walks through the records
 * and gathers what is wrong with each.
 */
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Menus.Challenges;
using Strivo.Game.Menus.WorldMap;

namespace Strivo.Tests.Game.Menus.Challenges;

/// <summary>The world map's records, checked as content: every level says what to do, shows a picture and can be played.</summary>
public sealed class MapLevelsTests
{
    [Fact]
    public void SevenMatchLevelsComeFirstThenTheShootOutAndTheFreeKick()
    {
        var levels = MapLevels.All;

        Assert.Equal(9, levels.Count);
        Assert.All(levels.Take(MapLevels.MatchLevels), level => Assert.IsType<MatchLevel>(level));
        Assert.True(Assert.IsType<PenaltyLevel>(levels[7]).isOnlyPenaltyGoal);
        Assert.False(Assert.IsType<PenaltyLevel>(levels[8]).isOnlyPenaltyGoal);
        // The training and challenge sequence must count as many challenges as the map has match
        // levels, so a change to one number has to be made to the other.
        Assert.Equal(MapLevels.MatchLevels, TnCSequence.ChallengeLevels);
    }

    /// <summary>A level that nothing could win, or whose task or picture is missing, names itself.</summary>
    [Fact]
    public void EveryLevelHasItsTaskPictureAndAWinnableObjective()
    {
        // Faults are gathered rather than asserted one by one, so a single run names each broken
        // level.
        var faults = new List<string>();
        for (var i = 0; i < MapLevels.All.Count; i++)
        {
            var level = MapLevels.All[i];
            var name = $"map level {i + 1} ({level.title})";
            if (level.title.Length == 0 || level.statement.Length == 0 || level.levelSprite is null || level.challengeDetailsImage is null)
            {
                faults.Add(name + ": title, statement or picture missing");
            }

            // The opponent is an index into the international teams, valid from 0 to one below the
            // array's length.
            if (level.OpponentTeamNameIndex < 0 || level.OpponentTeamNameIndex >= ControllerScript.getArrayOfTopInternationalTeams.Length)
            {
                faults.Add(name + ": no such opponent");
            }

            // The order of the arms matters: the three subtypes are tried first, and the bare
            // MatchLevel arm takes the remaining ones, which only need to start before the match's
            // end time. A goal level needs both a positive goal count and time left. A level of
            // another type counts as not winnable.
            var winnable = level switch
            {
                MatchLevel { matchSubType: MatchLevel.MatchSubType.Goal } match => match.matchGoal > 0 && match.timePassed < CoreLevels.gameEndTime,
                MatchLevel { matchSubType: MatchLevel.MatchSubType.Pass } match => match.matchPassess > 0,
                MatchLevel { matchSubType: MatchLevel.MatchSubType.Possession } match => match.possessionTime > 0,
                MatchLevel match => match.timePassed < CoreLevels.gameEndTime,
                PenaltyLevel penalty => penalty.matchGoal > 0,
                _ => false,
            };
            if (!winnable)
            {
                faults.Add(name + ": its objective cannot be met");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
