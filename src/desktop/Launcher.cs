using System.Runtime.InteropServices;
using Mossgate.Game;

namespace Mossgate.Desktop;

/// <summary>Puts the game and its window together.</summary>
public static class Launcher
{
    /// <summary>Returns when the player has quit.</summary>
    public static void Play(PlayOptions options)
    {
        var replay = options.Replay is { } file ? new Replay(file) : null;
        LogOutput.Install(options.DataFolder);
        using var quit = new QuitSignals();
        var speaker = new Speaker();

        // Opening the window takes about as long as booting the game, and neither needs the other.
        var booting = Task.Run(() => Boot.Start(BootOptionsFor(options, speaker)));
        var atlases = new AtlasStore(Folders.Assets);
        using var font = SystemFont.Find();
        using var window = GameWindow.Open(options, speaker, quit);
        using var renderer = new SceneRenderer(window.GraphicsDevice, atlases, font);
        renderer.WarmUp();

        using var scene = booting.GetAwaiter().GetResult();
        if (scene.Content.Sprites.FindSprite("ui/icon") is { } icon)
            Sdl.SetIcon(window.Window.Handle, atlases.Peek(icon.Atlas), icon);
        window.Play(scene, renderer, replay);
    }

    private static ContentLibrary OpenContent()
    {
        var content = Boot.OpenContent();
        content.PreparesAhead = true;
        return content;
    }

    private static BootOptions BootOptionsFor(PlayOptions options, Speaker speaker) => new()
    {
        Content = OpenContent(),
        Seed = options.Replay is null ? Random.Shared.Next() : 0,
        DataFolder = options.DataFolder,
        Audio = speaker,
        WindowSize = options.WindowSize ?? PlayOptions.DefaultWindowSize,
        OpensLinks = true,
        Device = new DeviceInfo
        {
            IsDevelopmentRun = options.Dev,
            IsWindows = OperatingSystem.IsWindows(),
            // The game steps at half the rate on a small machine; a replay keeps the workbench's rate, which its file was made at.
            MemoryMegabytes = options.Replay is null
                ? (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20)
                : new DeviceInfo().MemoryMegabytes,
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            OperatingSystem = RuntimeInformation.OSDescription,
        },
        Level = options.Level,
        UnlockAll = options.UnlockAll,
        God = options.God,
        RandomLevel = options.RandomLevel,
        Mobile = options.Mobile,
        Shapes = options.Shapes,
    };
}
