using System.Runtime.InteropServices;
using Mossgate.Game;

namespace Mossgate.Desktop;

/// <summary>Puts the game and its window together.</summary>
public static class Launcher
{
    /// <summary>Returns when the player has quit.</summary>
    public static void Play(PlayOptions options)
    {
        LogOutput.Install(options.DataFolder);
        using var quit = new QuitSignals();
        var speaker = new Speaker();

        // Making the window takes about as long as all the rest together, and needs none of it.
        var scene = Task.Run(() => Boot.Start(BootOptionsFor(options, speaker)));
        var font = Task.Run(SystemFont.Load);
        var atlases = new AtlasStore(Folders.Assets);

        using var window = GameWindow.Open(options, speaker, quit);
        window.Play(scene.GetAwaiter().GetResult(), atlases, font.GetAwaiter().GetResult());
    }

    private static BootOptions BootOptionsFor(PlayOptions options, Speaker speaker) => new()
    {
        Content = Boot.OpenContent(),
        Seed = Random.Shared.Next(),
        DataFolder = options.DataFolder,
        Audio = speaker,
        WindowSize = options.WindowSize ?? PlayOptions.DefaultWindowSize,
        OpensLinks = true,
        Device = new DeviceInfo
        {
            IsDevelopmentRun = options.Dev,
            IsMobile = options.Mobile,
            IsWindows = OperatingSystem.IsWindows(),
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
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
