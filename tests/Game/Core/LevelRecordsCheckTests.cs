/*
 * Runs LevelRecordsCheck first over the records the game ships, where it must find nothing, and
 * then over records broken on purpose, where it must report an exact list. The checker gathers
 * problems instead of throwing, so one run shows every fault it meets. Both tests launch the game
 * first, because the checker looks up templates in that session's content.
 */
using Strivo.Game;
using Strivo.Game.Core.Loading;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Menus.Challenges;
using Strivo.Game.Menus.WorldMap;
using Strivo.Game.Modes.Penalty;
using Strivo.Game.Modes.Training;
using TnCType = Strivo.Game.Core.Loading.LevelsManager.TnCType;

namespace Strivo.Tests.Game.Core;

/// <summary>Every level record the game plays is loaded, and the template that plays it built, before anyone plays to it.</summary>
[Collection(GameStatics.Name)]
public sealed class LevelRecordsCheckTests
{
    [Fact]
    public void EveryLevelRecordIsWholeAndPointsAtWhatExists()
    {
        using var session = new Session();
        session.World.Launch(new StrivoGame());
        var check = new LevelRecordsCheck(session.World.Content.Templates);

        var steps = TnCSequence.BuiltIn().levels;
        // The fixed counts here and below stop a loop over a shortened or empty list from passing
        // unnoticed; adding or removing a record means changing them.
        Assert.Equal(32, steps.Count);
        // Challenge steps are bounded by MatchLevels rather than by all map levels, as each one is
        // played with the match template.
        check.Sequence(steps, TrainingLevelsContent.Levels.Count, MapLevels.MatchLevels, LevelsManager.penaltyLevels.Count);
        foreach (var level in TrainingLevelsContent.Levels.Concat(TrainingLevelsContent.Tutorials))
        {
            check.Training(level);
        }

        Assert.Equal(9, MapLevels.All.Count);
        for (var i = 0; i < MapLevels.All.Count; i++)
        {
            // Map also sets the static game mode and current level before it asks for the
            // template, so this loop leaves both changed.
            check.Map(i, MapLevels.All[i]);
        }

        Assert.Equal(8, LevelsManager.penaltyLevels.Count);
        for (var i = 0; i < LevelsManager.penaltyLevels.Count; i++)
        {
            check.Penalty(i, LevelsManager.penaltyLevels[i]);
        }

        // The cards are read from a freshly built screen template that is never spawned; a card's
        // place in the array is the step it plays.
        var continents = session.World.Content.Templates[ChallengesMapScreen.Path]().GetInChildren<ChallengesMapMenu>()!.mapCountiesArray;
        Assert.NotEmpty(continents);
        for (var i = 0; i < continents.Length; i++)
        {
            check.Continent(i, continents[i].country, steps.Count, MapLevels.All.Count);
        }

        Assert.True(check.Problems.Count == 0, $"Level records at fault:\n{string.Join('\n', check.Problems)}");
    }

    /// <summary>Small broken records, one fault each, so that the check is seen to name the level and what is wrong.</summary>
    [Fact]
    public void TheCheckNamesTheLevelThatIsUnsetOrPointsAtNothing()
    {
        using var session = new Session();
        session.World.Launch(new StrivoGame());
        var check = new LevelRecordsCheck(session.World.Content.Templates);

        // With one training record the second Training step is out of range, while the undefined
        // kind 9 is reported and skipped before any template lookup.
        check.Sequence([new() { type = TnCType.Training }, new() { type = TnCType.Training }, new() { type = (TnCType)9 }], training: 1, challenges: 0, penalties: 0);
        check.Training(new ChallengeLevels { name = "Loose marker", level_SettingsObject = [LooseMarker] });
        check.Training(new ChallengeLevels { name = "Unnamed", level_SettingsObject = [] });
        check.Map(0, new MatchLevel { title = "NOBODY", statement = "Beat no one", OpponentTeamNameIndex = 999 });
        // Index 7 has a template, so only the null description and the single target against three
        // objectives are reported.
        check.Penalty(7, new PenaltyGoalLevels("FEW TARGETS", null!, new PenaltyLevelSettings { Type = GameManager.PenaltyType.GoalOnly, Targets = [new(0, 1)] }));
        // A sound record under index 20 isolates the path lookup: the message counts from one and
        // says 21, while the path keeps 20.
        check.Penalty(20, LevelsManager.penaltyLevels[0]);
        // Index 40 is past the first five continents, so the map level rule stays silent and two
        // problems remain.
        check.Continent(40, ChallengesMapMenu.MapCountries.Stadium, steps: 32, mapLevels: 9);

        // The comparison covers order and length, so the list must follow the calls above, and an
        // extra problem from any of them fails the test too.
        Assert.Equal(
        [
            "step 2 (Training): is Training 2, of which there are 1",
            "step 3 (9): no such kind",
            "Loose marker objective 1: ChallengeLevelSettings.challengeEndImage points at \"Elsewhere\", outside the level",
            "Unnamed: has no objectives",
            "map level 1 NOBODY: no picture",
            "map level 1 NOBODY: names a team that is not in the international list",
            "penalty challenge 8 FEW TARGETS: PenaltyGoalLevels.Discription unset",
            "penalty challenge 8 FEW TARGETS: 3 objectives over 1 targets",
            "penalty challenge 21 FIRST TARGETS: no template \"Levels/Penaltychallenges/20\"",
            "continent 41 Stadium: plays in no environment",
            "continent 41 Stadium: plays step 41, of 32",
        ], check.Problems);
    }

    // A course whose end marker was never made part of it: the level would wait on an object that is not in its scene.
    static SceneObject LooseMarker()
    {
        // Start is both a listed position and a child of the course, so it passes the check and
        // leaves "Elsewhere" as the only fault.
        var start = new SceneObject("Start");
        var settings = new ChallengeLevelSettings { challengeEndImage = new SceneObject("Elsewhere"), positions = [new playerPositions { name = "Start", posTransform = start }] };
        return new SceneObject("Course").With(settings).With(start);
    }
}
