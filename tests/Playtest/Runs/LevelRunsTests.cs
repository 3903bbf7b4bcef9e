using Strivo.Game.Autoplay.Runs;
using Strivo.Playtest.Runs;

namespace Strivo.Tests.Playtest.Runs;

/// <summary>The level sequence and the continents played from a fresh save through real input, each win opening the next.</summary>
public sealed class LevelRunsTests
{
    [Fact]
    public void TheBotWinsTheFirstEntriesInOrderAndAnIdlePlayerWinsNone()
    {
        var played = RunsPlay.Play(new PlaytestOptions(Seed: 1), "levels", new RunRequest("sequence", Level: 1, To: 3), 1, 0, TextWriter.Null, out _);
        Assert.Null(played.Problem);
        Assert.Equal((3, 0, 0), (played.Won, played.Lost, played.Errors));
        Assert.Equal(["1 training", "2 training", "3 training"], played.Entries.Select(entry => entry.Kind));
        Assert.True(played.LongestStallSeconds < RunsPlay.StallLimit);

        var idle = RunsPlay.Play(new PlaytestOptions(Seed: 1), "levels", new RunRequest("sequence", Idle: true, Level: 1, To: 3), 1, 0, TextWriter.Null, out _);
        Assert.Null(idle.Problem);
        Assert.Equal((0, 5), (idle.Won, idle.Lost));
    }

    [Fact]
    public void TheBotWinsTheFirstMapLevelsFromTheirPinsAndAnIdlePlayerNone()
    {
        // A goal inside the last half hour, then a win from level: once lost on every try, while the bot carried the ball
        // down a wing into the full-back and passed into the men who pressed it.
        var played = RunsPlay.Play(new PlaytestOptions(Seed: 1), "levels", new RunRequest("worldmap", Level: 1, To: 2), 1, 0, TextWriter.Null, out _);
        Assert.Null(played.Problem);
        Assert.Equal(["1 map match", "2 map match"], played.Entries.Select(entry => entry.Kind));
        Assert.Equal((2, 0, 0), (played.Won, played.Lost, played.Errors));

        var idle = RunsPlay.Play(new PlaytestOptions(Seed: 1), "levels", new RunRequest("worldmap", Idle: true, Level: 1, To: 1), 1, 0, TextWriter.Null, out _);
        Assert.Equal((0, 5), (idle.Won, idle.Lost));
    }

    [Fact]
    public void EachContinentWonFromItsCardOpensItsRewardAndTheNextContinent()
    {
        // Its card counts the objectives of the continent started, and its win leads through the reward menu to the next card.
        var played = RunsPlay.Play(new PlaytestOptions(Seed: 1), "levels", new RunRequest("continent", Level: 1, To: 2), 1, 0, TextWriter.Null, out _);
        Assert.Null(played.Problem);
        Assert.Equal(["1 continent america", "2 continent asia"], played.Entries.Select(entry => entry.Kind));
        Assert.Equal((2, 0), (played.Won, played.Lost));
    }
}
