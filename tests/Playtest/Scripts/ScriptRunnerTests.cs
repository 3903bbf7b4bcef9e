/*
 * Runs short scripts against ProbeGame and checks what they print or how they fail. Play parses
 * the text as case.journey, runs it and returns the output as trimmed lines, while a failing
 * command surfaces as a PlaytestException. ProbeGame counts launches in a static and visits in a
 * file, which lets a script tell fresh statics from kept data.
 */
using Strivo.Playtest.Scripts;
using Strivo.Tests.Playtest.Probe;

namespace Strivo.Tests.Playtest.Scripts;

public sealed class ScriptRunnerTests
{
    static readonly PlaytestOptions Probe = new(Game: typeof(ProbeGame).AssemblyQualifiedName!);

    /// <summary>
    /// Launches stays at 1 because each launch starts with new statics, while Visits climbs to 1,
    /// 2, 3 through the data folder, after a kill as well as a quit. A static can be named with or
    /// without its namespace, and the output repeats the name as written.
    /// </summary>
    [Fact]
    public void EachLaunchHasFreshStaticsAndTheSameData()
    {
        var output = Play("""
            launch
            print ProbeGame.Launches
            print Strivo.Tests.Playtest.Probe.ProbeGame.Visits
            kill
            launch
            print ProbeGame.Launches
            print ProbeGame.Visits
            quit
            launch
            print ProbeGame.Visits
            """);

        Assert.Equal(
            [
                "ProbeGame.Launches = 1", "Strivo.Tests.Playtest.Probe.ProbeGame.Visits = 1",
                "ProbeGame.Launches = 1", "ProbeGame.Visits = 2",
                "ProbeGame.Visits = 3",
            ],
            output);
    }

    /// <summary>
    /// The game quits 0.5 s into the wait, which is noted with its line and does not stop the
    /// script. The preference still holds in the second launch, so the print must come before
    /// another 0.5 s pass.
    /// </summary>
    [Fact]
    public void AGameThatAsksToQuitEndsInOrder()
    {
        var output = Play($"""
            pref "{ProbeGame.QuitAfterKey}" 0.5
            launch
            wait 5
            launch
            print ProbeGame.Visits
            """);

        Assert.Equal(["case.journey:3: wait 5: the game quit", "ProbeGame.Visits = 2"], output);
    }

    /// <summary>
    /// A quit during until is a failure, unlike one during wait, because the awaited text can no
    /// longer appear.
    /// </summary>
    [Theory]
    [InlineData($"pref \"{ProbeGame.QuitAfterKey}\" 0.5\nlaunch\nuntil \"KICK OFF\"", "case.journey:3: until \"KICK OFF\"\n  The game quit before")]
    [InlineData("launch\nuntil \"KICK OFF\" 0.5", "case.journey:2: until \"KICK OFF\" 0.5\n  \"KICK OFF\" did not appear within 0.5 s")]
    [InlineData($"pref \"{ProbeGame.FailAfterKey}\" 0.2\nlaunch\nwait 1", "case.journey:3: wait 1\n  The game logged an error: The probe broke on purpose.")]
    [InlineData("launch\nprint ProbeGame.Nothing", "case.journey:2: print ProbeGame.Nothing\n  Strivo.Tests.Playtest.Probe.ProbeGame has no static")]
    [InlineData("launch\nautoplay on", "case.journey:2: autoplay on\n  This game has no autoplay yet.")]
    [InlineData("launch\nkey Hyperspace down", "There is no key \"Hyperspace\"")]
    [InlineData("wait 1", "case.journey:1: wait 1\n  The game is not running")]
    public void AFailureNamesItsLineAndShowsTheScreen(string text, string expected)
    {
        var failure = Assert.Throws<PlaytestException>(() => Play(text));

        Assert.Contains(expected, failure.Message);
        // Holds even for the last row, where no game was launched.
        Assert.Contains("\nOn screen:\n  (", failure.Message);
    }

    static List<string> Play(string text)
    {
        var output = new StringWriter();
        // The runner is disposed before the output is read, so anything written while it ends is
        // included.
        using (var runner = new ScriptRunner(Probe, output))
        {
            runner.Run(Script.Parse("case.journey", text));
        }

        return [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
    }
}
