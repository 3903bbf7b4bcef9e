using Microsoft.Extensions.Logging;

namespace Strivo.Engine;

/// <summary>The running game's log. An error fails a journey, so it is for faults, not for events.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    static void Write(LogLevel level, string message, Exception? exception)
    {
        var world = World.Current;
        world.Logger.Log(level, default, message, exception, static (text, _) => text);
        world.OnLogged(message);
    }
}
