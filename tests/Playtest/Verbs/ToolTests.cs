/*
 * Runs the command line in process, from parsing the arguments to the exit code, on a script
 * written to a temporary folder.
 */
using Strivo.Playtest.Verbs;
using Strivo.Tests.Playtest.Probe;

namespace Strivo.Tests.Playtest.Verbs;

public sealed class ToolTests
{
    /// <summary>
    /// Both a logged error and an until that times out must give 1, so that a calling shell notices
    /// them.
    /// </summary>
    [Theory]
    [InlineData("launch\nwait 0.5\nquit", 0)]
    [InlineData($"pref \"{ProbeGame.FailAfterKey}\" 0.1\nlaunch\nwait 0.5", 1)]
    [InlineData("launch\nuntil \"NEVER\" 0.1", 1)]
    public void ALoggedErrorOrFailureGivesANonZeroExit(string script, int exitCode)
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Location, "case.journey");
        File.WriteAllText(file, script);

        var game = typeof(ProbeGame).AssemblyQualifiedName!;
        Assert.Equal(exitCode, Tool.Create().Parse(["run", file, "--game", game, "--seed", "7"]).Invoke());
    }
}
