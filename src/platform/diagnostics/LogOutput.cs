using Microsoft.Extensions.Logging;

namespace Mossgate.Platform;

/// <summary>Sends the log to standard error and to a bounded file in the data folder.</summary>
public static class LogOutput
{
    public const string FileName = "mossgate.log";

    /// <summary>Becomes the log's sink. With no folder there is no file; the file also takes lines below the level.</summary>
    public static void Install(string? dataFolder, LogLevel consoleLevel = LogLevel.Information)
    {
        var file = dataFolder == null ? null : new BoundedFile(Path.Combine(dataFolder, FileName));

        // Written directly: setting up a console logger provider adds some 75 ms to every start.
        Log.Sink = (level, message) =>
        {
            var line = $"{Label(level)}: {message}";
            if (level >= consoleLevel) Console.Error.WriteLine(line);
            file?.AppendLine($"{DateTime.UtcNow:u} {line}");
        };
    }

    private static string Label(LogLevel level) => level switch
    {
        >= LogLevel.Error => "error",
        LogLevel.Warning => "warning",
        _ => "info",
    };
}
