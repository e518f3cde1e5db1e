namespace Mossgate.Platform;

/// <summary>What the game may know of the machine. The defaults are fixed, so a headless run is the same everywhere.</summary>
public sealed record DeviceInfo
{
    public bool IsDevelopmentRun { get; init; }
    public bool IsMobile { get; init; }
    public bool IsWindows { get; init; }
    public int MemoryMegabytes { get; init; } = 8192;
    public float Dpi { get; init; } = 96;
    public string Model { get; init; } = "Headless";
    public string OperatingSystem { get; init; } = "Unknown";
}
