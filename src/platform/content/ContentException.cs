namespace Mossgate.Platform;

/// <summary>A mistake in an authored file. Its message reads <c>file:line: what is wrong</c>.</summary>
public sealed class ContentException(SourceLocation location, string problem) : Exception($"{location}: {problem}")
{
    public SourceLocation Location { get; } = location;
}
