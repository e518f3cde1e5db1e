namespace Mossgate.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record PlayOptions
{
    public static readonly Vector2 DefaultWindowSize = new(1280, 800);

    public required string DataFolder { get; init; }

    /// <summary>With none, the default size, or less on a smaller screen.</summary>
    public Vector2? WindowSize { get; init; }

    public bool Dev { get; init; }
    public string? Level { get; init; }
    public bool UnlockAll { get; init; }
    public bool God { get; init; }
    public bool RandomLevel { get; init; }
    public bool Mobile { get; init; }
    public bool Shapes { get; init; }

    /// <summary>An input file to play in place of the keys, on the same draws as the workbench's.</summary>
    public string? Replay { get; init; }
}
