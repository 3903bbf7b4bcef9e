using Microsoft.Extensions.Logging;

namespace Strivo.Playtest;

/// <summary>Keeps a launch's log, so that its errors can fail a run.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var lines = logLevel >= LogLevel.Error ? Errors : logLevel == LogLevel.Warning ? Warnings : Infos;
        var line = exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}";

        // Work in the background, such as compiling ahead, may write too.
        lock (lines)
        {
            lines.Add(line);
        }
    }
}
