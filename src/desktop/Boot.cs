/*
 * Builds the content library and the first scene for Launcher, which runs Start on a pool thread
 * while the window opens, then waits for the scene and disposes of it.
 */
namespace Mossgate.Desktop;

/// <summary>A test card that stands in until the game has an entry point.</summary>
internal static class Boot
{
    /// <summary>
    /// Launcher turns on PreparesAhead on the result before handing it to Start.
    /// </summary>
    public static ContentLibrary OpenContent() => new(Folders.Content, Folders.Assets);

    public static Scene Start(BootOptions options)
    {
        var scene = new Scene(options.Content, options.Seed) { Audio = options.Audio };
        new SceneObject("Camera").Add(new Camera { background = Color.FromRgba(0x446688ff) });
        var icon = options.Content.Sprites.FindSprite("ui/icon");
        new SceneObject("Icon") { Position = new(0, 50) }.Add(new SpriteRenderer { sprite = icon });
        var ui = new SceneObject("Title");
        ui.Add(new Canvas());
        ui.Add(new Text { text = "苔门 Mossgate" });
        return scene;
    }
}

internal sealed record BootOptions
{
    public required ContentLibrary Content { get; init; }
    /// <summary>
    /// Launcher passes 0 for a replay, so that each run of it starts from the same seed, and a
    /// random number otherwise.
    /// </summary>
    public int Seed { get; init; }
    public string? DataFolder { get; init; }
    public DeviceInfo Device { get; init; } = new();
    public IAudioOutput? Audio { get; init; }
    /// <summary>
    /// Launcher fills in the default size when the player gives none.
    /// </summary>
    public Vector2 WindowSize { get; init; }
    public bool OpensLinks { get; init; }
    public string? Level { get; init; }
    public bool UnlockAll { get; init; }
    public bool God { get; init; }
    public bool RandomLevel { get; init; }
    public bool Mobile { get; init; }
    public bool Shapes { get; init; }
}
