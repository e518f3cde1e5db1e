using Microsoft.Extensions.Logging;

namespace Mossgate.Platform;

/// <summary>The game's log. Where the lines go is the host's choice.</summary>
public static class Log
{
    /// <summary>Receives every line; with none, lines are dropped.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string message) => Sink?.Invoke(LogLevel.Information, message);

    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Invoke(LogLevel.Error, message);
}
