using Microsoft.Extensions.Logging;

namespace Strivo.Desktop;

/// <summary>Writes the log to a file in the data folder, a line an entry, so that a player can send it with a report.</summary>
sealed class FileLogger(string path) : ILogger, IDisposable
{
    readonly StreamWriter writer = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    readonly Lock gate = new();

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
            writer.WriteLine(exception is null ? line : $"{line}\n{exception}");
        }
    }

    public void Dispose() => writer.Dispose();
}
