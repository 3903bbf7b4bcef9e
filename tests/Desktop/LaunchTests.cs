using System.Diagnostics;
using Strivo.Desktop;

namespace Strivo.Tests.Desktop;

/// <summary>What the player reads when the game cannot start: one line, and an exit code for scripts.</summary>
public sealed class LaunchTests
{
    public static TheoryData<string, string[], bool, int> Failures => new()
    {
        { "no display", ["--data", "{data}"], false, 1 },
        { "unknown option", ["--colour", "red"], true, 2 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void FailureIsOneClearLine(string why, string[] arguments, bool withDisplay, int exitCode)
    {
        using var data = new TemporaryFolder();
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
        var errors = program.StandardError.ReadToEnd();
        program.WaitForExit();

        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, $"With {why}, the program wrote:\n{errors}");
        Assert.Equal(exitCode, program.ExitCode);
    }
}
