/*
 * Runs whole monkey sessions and then plays their recorded scripts through ScriptRunner, to show
 * that a recording reproduces its session. One test uses ProbeGame, where no screen ever appears,
 * the other the default game.
 */
using Strivo.Playtest.Monkey;
using Strivo.Playtest.Scripts;
using Strivo.Tests.Playtest.Probe;

namespace Strivo.Tests.Playtest.Monkey;

public sealed class MonkeyPlayTests
{
    [Fact]
    public void OnAGameThatShowsNothingTheMonkeyFindsADeadEndWhoseScriptReplays()
    {
        // 1.5 minutes are 90 s, room for two or three dead ends that take 30 s each to find.
        using var play = new MonkeyPlay(new PlaytestOptions(Game: typeof(ProbeGame).AssemblyQualifiedName!), seed: 3, minutes: 1.5);
        play.Play();

        // Each relaunch comes back to the same still screen, found again 30 s on.
        Assert.InRange(play.Failures.Count, 2, 3);
        Assert.All(play.Failures, failure => Assert.Equal("dead end", failure.Kind));
        Assert.Empty(play.AllScreens);
        Assert.EndsWith("show\n", play.Failures[0].Replay);
        // The replay gets the seed of the session, since the script holds only the inputs.
        Replay(new PlaytestOptions(Seed: 3, Game: typeof(ProbeGame).AssemblyQualifiedName!), play.Failures[0].Replay);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameInputsOnTheGameAndTheirScriptPlaysAgain()
    {
        // Two separate sessions with the same seed, each returning its script for comparison.
        string[] played = [.. Enumerable.Range(0, 2).Select(_ =>
        {
            using var play = new MonkeyPlay(new PlaytestOptions(), seed: 2, minutes: 0.5);
            play.Play();
            Assert.Empty(play.Failures);
            Assert.True(play.Inputs > 10);
            Assert.Contains("MainMenu", play.ScreensSeen);
            return play.Played;
        })];

        Assert.Equal(played[0], played[1]);
        Replay(new PlaytestOptions(Seed: 2), played[0]);
    }

    /// <summary>
    /// Has no assertion of its own: a command that fails throws PlaytestException, which fails the
    /// calling test.
    /// </summary>
    static void Replay(PlaytestOptions options, string script)
    {
        using var runner = new ScriptRunner(options, TextWriter.Null);
        runner.Run(Script.Parse("replay.journey", script));
    }
}
