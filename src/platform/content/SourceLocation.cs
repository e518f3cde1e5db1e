namespace Mossgate.Platform;

/// <summary>A line of an authored file.</summary>
public readonly record struct SourceLocation(string File, int Line)
{
    public ContentException Error(string problem) => new(this, problem);

    public override string ToString() => $"{File}:{Line}";
}
