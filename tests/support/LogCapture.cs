using Microsoft.Extensions.Logging;

namespace Mossgate.Tests;

/// <summary>Takes the log's lines for as long as it lives.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<LogLevel, string>? previous = Log.Sink;

    public LogCapture() => Log.Sink = (level, message) =>
    {
        Lines.Add(message);
        if (level >= LogLevel.Error) Errors.Add(message);
    };

    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];

    public void Dispose() => Log.Sink = previous;
}
