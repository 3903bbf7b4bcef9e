/*
 * Checks Script.Parse alone, without running a command. Mistakes must be found while parsing and
 * reported with file, line number and the line itself. Valid scripts become a flat list of
 * commands, each with its verb, arguments and source line, from which the typed values are then
 * read.
 */
using Strivo.Playtest.Scripts;

namespace Strivo.Tests.Playtest.Scripts;

public sealed class ScriptTests
{
    [Theory]
    [InlineData("launch\n\nwait soon", 3, "not a number of seconds")]
    [InlineData("# a comment\nlauch", 2, "\"lauch\" is not a command")]
    [InlineData("launch\ntap", 2, "tap takes 1 argument, not 0")]
    [InlineData("until \"A\" 5 6", 1, "until takes \"TEXT\" [SECS] or event NAME [SECS]")]
    [InlineData("launch\nuntil event corners 60", 2, "until event takes one of: throwin, corner")]
    [InlineData("until event corner soon", 1, "not a number of seconds")]
    [InlineData("launch\nstrip a.png 0 3", 2, "not a whole number above 0")]
    [InlineData("launch\nexpect \"Half", 2, "quotation is not closed")]
    [InlineData("pref Volume loud", 1, "neither a number nor quoted text")]
    [InlineData("launch\nkey Space sideways", 2, "down or up")]
    [InlineData("autoplay maybe", 1, "on or off")]
    [InlineData("launch\nfocus lost", 2, "Focus is on, off or away")]
    [InlineData("launch\nswipe 10 600 left 100 0.3", 2, "\"left\" is not a place on the screen")]
    [InlineData("swipe 10 600 10 100 -1", 1, "not a number of seconds")]
    [InlineData("launch\nrepeat 2\nwait 1", 2, "This repeat has no end")]
    [InlineData("repeat 2\nwait 1\nend\nend", 4, "end closes no repeat")]
    [InlineData("launch\nrepeat 0\nwait 1\nend", 2, "not a whole number above 0")]
    [InlineData("repeat\nwait 1\nend", 1, "repeat takes 1 argument")]
    [InlineData("repeat 3\nend", 2, "holds no command")]
    [InlineData("repeat 2\nwait 1\nend now", 3, "end takes no arguments")]
    public void MistakesNameTheirLine(string text, int line, string reason)
    {
        var failure = Assert.Throws<PlaytestException>(() => Script.Parse("case.journey", text));

        var lines = text.Split('\n');
        // The given line is counted from 1, the array from 0. The newline after the quoted line
        // makes sure that it is repeated whole.
        Assert.StartsWith($"case.journey:{line}: {lines[line - 1]}\n", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void QuotesAndFormsDecideTheArguments()
    {
        var script = Script.Parse("case.journey", """
            pref Count 3
            pref Volume -0.5
            pref Name "Ada \"the\" \\ striker"
            until "QUICK MATCH" 12.5
            """);

        // Argument 0 is the preference's name and argument 1 its value. The form decides the type:
        // 3 is a whole number, -0.5 a float, and quoted text a string with \" and \\ unescaped.
        object[] values = [.. script.Commands.Take(3).Select(command => Script.PrefValue(command.Arguments[1]))];
        Assert.Equal([3, -0.5f, "Ada \"the\" \\ striker"], values);
        Assert.Equal("QUICK MATCH", script.Commands[3].Argument(0));
        // The written 12.5 must win over the default timeout passed as fallback.
        Assert.Equal(12.5f, script.Commands[3].Seconds(1, ScriptRunner.DefaultTimeout));
        Assert.Equal(4, script.Commands[3].Line);
    }

    /// <summary>
    /// Repeats are unrolled while parsing: each outer round gives one wait and three keys, so the
    /// list holds 1 + 2 * (1 + 3) + 1 = 10 commands. The copies keep the line they were written on,
    /// so a failure in a later round still points into the script.
    /// </summary>
    [Fact]
    public void ARepeatPlaysItsLinesAsOftenAsItSaysNestedBlocksTooEachKeepingItsLine()
    {
        var script = Script.Parse("case.journey", """
            launch
            repeat 2
              wait 1
              repeat 3
                key Z down
              end
            end
            quit
            """);

        Assert.Equal(["launch", "wait", "key", "key", "key", "wait", "key", "key", "key", "quit"], script.Commands.Select(command => command.Verb));
        Assert.Equal([1, 3, 5, 5, 5, 3, 5, 5, 5, 8], script.Commands.Select(command => command.Line));
    }
}
