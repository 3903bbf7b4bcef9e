using System.Diagnostics;
using Strivo.Desktop;

namespace Strivo.Tests.Desktop;

/// <summary>What the player reads when the game cannot start: one line, and an exit code for scripts.</summary>
public sealed class LaunchTests
{
    public static TheoryData<string, string[], bool, int, string> Failures()
    {
        var failures = new TheoryData<string, string[], bool, int, string>
        {
            { "no display", ["--data", "{data}"], false, 1, "No display" },
            { "unknown option", ["--colour", "red"], true, 2, "--colour" },
            { "an empty data folder", ["--data", ""], true, 1, "names no folder" },
            { "a lock that is a folder", ["--data", "{data}"], true, 1, "a folder stands there" },
        };
#if !DEBUG
        // A released build refuses the developer switches, which would overwrite the player's save.
        failures.Add("a preset", ["--data", "{data}", "--preset", "UnlockAll"], true, 2, "developer");
#endif
        return failures;
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task FailureIsOneClearLine(string why, string[] arguments, bool withDisplay, int exitCode, string said)
    {
        using var data = new TemporaryFolder();
        if (why == "a lock that is a folder")
        {
            Directory.CreateDirectory(Path.Combine(data.Location, ".lock"));
        }

        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(typeof(GameWindow).Assembly.Location);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument.Replace("{data}", data.Location));
        }

        if (!withDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        using var program = Process.Start(start)!;
        var reading = program.StandardError.ReadToEndAsync();

        // A game that starts where it should have refused would otherwise hold the test for good.
        if (!program.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            program.Kill(entireProcessTree: true);
            Assert.Fail($"With {why}, the game started instead of refusing.");
        }

        var errors = await reading;

        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, $"With {why}, the program wrote:\n{errors}");
        Assert.Contains(said, lines[0], StringComparison.Ordinal);
        Assert.Equal(exitCode, program.ExitCode);
    }
}
