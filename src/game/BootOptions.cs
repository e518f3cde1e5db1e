namespace Mossgate.Game;

/// <summary>What a host gives the game. The defaults are those of a run that nobody watches and that keeps nothing.</summary>
public sealed record BootOptions
{
    public required ContentLibrary Content { get; init; }
    public int Seed { get; init; }
    public string? DataFolder { get; init; }
    public DeviceInfo Device { get; init; } = new();
    public IAudioOutput? Audio { get; init; }
    public IReadOnlyList<Joystick> Joysticks { get; init; } = [];
    public Vector2 WindowSize { get; init; } = new(1280, 800);
    public bool OpensLinks { get; init; }

    /// <summary>In place of content/settings.yaml.</summary>
    public OnlineSettings? Online { get; init; }

    /// <summary>A level's name, or the path of a level file, to go straight into.</summary>
    public string? Level { get; init; }
    public bool RandomLevel { get; init; }
    public bool UnlockAll { get; init; }
    public bool God { get; init; }
    public bool Mobile { get; init; }
    public bool Shapes { get; init; }
}
