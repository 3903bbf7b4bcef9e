/*
 * Covers the training and challenge sequence from its list of steps to the progress stored after a
 * win. Orders are compared by the kinds of their steps: JSON goes through Choose, and either its
 * own kinds or those of the built-in order come back. The win test sets the step to play, records
 * the win and reads the two stored counts, for which the mode must be CHALLENGES.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Menus.Challenges;
using Strivo.Tests.Game.Core;
using TnCType = Strivo.Game.Core.Loading.LevelsManager.TnCType;

namespace Strivo.Tests.Game.Menus.Challenges;

/// <summary>The sequence's order, the remote order that may replace it, and how a won step moves the progress.</summary>
[Collection(GameStatics.Name)]
public sealed class TnCSequenceTests
{
    [Fact]
    public void TheBuiltInOrderHasTrainingFirstAndAChallengeOnEveryFourthFromTheEighth()
    {
        var steps = TnCSequence.BuiltIn().levels;

        Assert.Equal(32, steps.Count);
        Assert.All(steps.Take(5), step => Assert.Equal(TnCType.Training, step.type));
        // Positions are turned into step numbers counted from 1 before the challenges are picked
        // out.
        Assert.Equal([8, 12, 16, 20, 24, 28, 32], steps.Select((step, i) => (step, number: i + 1)).Where(s => s.step.type == TnCType.Challenge).Select(s => s.number));
        Assert.Equal(TnCSequence.TrainingLevels, steps.Count(step => step.type == TnCType.Training));
        Assert.Equal(TnCSequence.PenaltyLevels, steps.Count(step => step.type == TnCType.PenaltyLevels));
    }

    /// <summary>A remote order that would index past a level table is refused whole: the built-in order stays.</summary>
    [Theory]
    [InlineData("""{"levels": []}""")]
    [InlineData("""{"levels": [{"Levelno": 1, "type": 7}]}""")]
    [InlineData("""{"steps": [{"Levelno": 1, "type": 0}]}""")]
    [InlineData("not json")]
    public void AnOrderThatDoesNotFitKeepsTheBuiltInOne(string json)
    {
        // The four texts fail in different ways: no steps, a type number outside the known kinds,
        // no "levels" key, and text that does not parse.
        using var session = new Session();
        Assert.Equal(Kinds(TnCSequence.BuiltIn()), Kinds(TnCSequence.Choose(json)));
    }

    [Fact]
    public void AnOrderLongerThanTheListOrWithMoreOfAKindThanItsTableKeepsTheBuiltInOne()
    {
        using var session = new Session();
        // Twenty steps of type 0 and thirteen of type 2 make 33, one more than the built-in 32.
        var longer = Json(Enumerable.Repeat(0, 20).Concat(Enumerable.Repeat(2, 13)));
        // This order is far shorter than 32 steps, so only the limit on its kind can refuse it.
        var tooManyChallenges = Json(Enumerable.Repeat(1, TnCSequence.ChallengeLevels + 1));

        Assert.Equal(Kinds(TnCSequence.BuiltIn()), Kinds(TnCSequence.Choose(longer)));
        Assert.Equal(Kinds(TnCSequence.BuiltIn()), Kinds(TnCSequence.Choose(tooManyChallenges)));
    }

    [Fact]
    public void AnOrderThatFitsReplacesTheBuiltInOne()
    {
        using var session = new Session();
        Assert.Equal([TnCType.Challenge, TnCType.Training, TnCType.PenaltyLevels], Kinds(TnCSequence.Choose(Json([1, 0, 2]))));
    }

    /// <summary>A win opens the step after the one played; winning an older step again never closes any.</summary>
    [Fact]
    public void AWinOpensTheNextStepAndAReplayedOneNeverLowersTheOpenCount()
    {
        using var session = new Session();
        GameModeManager.mode = GameModeManager.GameMode.CHALLENGES;
        // The step to play counts from 0 and the requested one from 1: playing 4, the fifth step,
        // requests 6.
        TnCProgress.SetTnCToPlay(4);
        TnCSequence.RecordWin();
        Assert.Equal(6, TnCProgress.GetTnCRequestedLevel());
        Assert.Equal(6, TnCProgress.GetTnCTotalLevelUnlocked());

        TnCProgress.SetTnCToPlay(1);
        TnCSequence.RecordWin();
        Assert.Equal(3, TnCProgress.GetTnCRequestedLevel());
        Assert.Equal(6, TnCProgress.GetTnCTotalLevelUnlocked());

        // In another mode a win must leave the count alone; step 10 would otherwise have raised it
        // to 12.
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        TnCProgress.SetTnCToPlay(10);
        TnCSequence.RecordWin();
        Assert.Equal(6, TnCProgress.GetTnCTotalLevelUnlocked());
    }

    static TnCType[] Kinds(LevelsManager.Root root) => [.. root.levels.Select(step => step.type)];

    /// <summary>
    /// Numbers the steps from 1 and writes each kind as its enum number: 0 training, 1 challenge, 2
    /// penalties.
    /// </summary>
    static string Json(IEnumerable<int> kinds) =>
        "{\"levels\": [" + string.Join(", ", kinds.Select((kind, i) => $"{{\"Levelno\": {i + 1}, \"type\": {kind}}}")) + "]}";
}
