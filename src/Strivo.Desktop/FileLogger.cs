using Microsoft.Extensions.Logging;

namespace Strivo.Desktop;

/// <summary>
/// Writes the log to a file in the data folder, a line an entry, so that a player can send it with a report. A line that
/// cannot be written, as on a full disk, is dropped: the log never ends the game, and its first failure is kept for the
/// program to tell the player.
/// </summary>
sealed class FileLogger(string path) : ILogger, IDisposable
{
    readonly StreamWriter writer = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    readonly Lock gate = new();
    IOException? failure;
    bool failureTaken;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var line = $"{DateTime.Now:HH:mm:ss.fff} {logLevel,-11} {formatter(state, exception)}";
        lock (gate)
        {
            try
            {
                writer.WriteLine(exception is null ? line : $"{line}\n{exception}");
            }
            catch (IOException problem)
            {
                failure ??= problem;
            }
        }
    }

    /// <summary>The first line that could not be written, once; null before any failure and after it was taken.</summary>
    public IOException? TakeFailure()
    {
        lock (gate)
        {
            if (failure is not { } first || failureTaken)
            {
                return null;
            }

            failureTaken = true;
            return first;
        }
    }

    public void Dispose()
    {
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
            // The last lines were already reported lost with the first failure.
        }
    }
}
