using Microsoft.Extensions.Logging;
using Strivo.Desktop;

namespace Strivo.Tests.Desktop;

public sealed class FileLoggerTests
{
    /// <summary>
    /// On a full disk (here the system's device that is always full) a log line is dropped, never thrown; the first failure
    /// is handed on once, to be told to the player.
    /// </summary>
    [Fact]
    public void ALineThatCannotBeWrittenEndsNothing()
    {
        using var folder = new TemporaryFolder();
        var log = Path.Combine(folder.Location, "strivo.log");
        File.CreateSymbolicLink(log, "/dev/full");
        using var logger = new FileLogger(log);

        for (var line = 0; line < 3; line++)
        {
            logger.Log(LogLevel.Warning, default, "The disk is full.", null, static (text, _) => text);
        }

        Assert.NotNull(logger.TakeFailure());
        Assert.Null(logger.TakeFailure());
    }
}
