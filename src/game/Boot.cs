using System.Text.RegularExpressions;

namespace Mossgate.Game;

/// <summary>Starts the game. The window, the tests and the tools all come in this way.</summary>
public static partial class Boot
{
    public static ContentLibrary OpenContent(string? contentFolder = null)
    {
        var content = new ContentLibrary(contentFolder ?? Folders.Content, Folders.Assets);
        content.Types.Add(typeof(Boot).Assembly);
        content.CustomTemplates = (yaml, name) =>
            LevelFile.IsLevel(yaml) ? LevelBuilder.Build(LevelFile.Read(yaml, content), name) : null;
        content.Values.Register(yaml =>
            Catalogue.AllItems(content).WithId(yaml.Text) ?? throw yaml.Error($"unknown item '{yaml.Text}'"));
        return content;
    }

    /// <summary>The scene, created and started, ready for its first frame.</summary>
    /// <exception cref="ContentException">Something that the scene is made of has a mistake in it.</exception>
    public static Scene Start(BootOptions options)
    {
        var content = options.Content;
        var template = content.FindTemplate("Scene")
            ?? throw new SourceLocation("content/Scene.yaml", 1).Error("there is no such file");
        var online = OnlineServices.Create(options.Online ?? content.Load<OnlineSettings>("settings"), options.DataFolder);
        if (!options.OpensLinks) online.Links = new SilentLinkOpener();

        var scene = new Scene(content, options.Seed)
        {
            Device = options.Device,
            Audio = options.Audio,
            Online = online,
            DataFolder = options.DataFolder
        };
        scene.Input.Joysticks.AddRange(options.Joysticks);
        (scene.Display.WindowSize, scene.Display.ShowShapes) = (options.WindowSize, options.Shapes);
        template.Instantiate();
        PlatformManager.Me.EmulateMobileDeviceOnEditor = options.Mobile;
        scene.RunStarts();
        SetSwitches(options);
        return scene;
    }

    [GeneratedRegex(@"^World\.(\d{1,2})\.Level\.(\d{1,2})$")]
    private static partial Regex LevelName { get; }

    /// <summary>The world and level that a level's name stands for, if it stands for any.</summary>
    public static (int World, int Level)? NumbersOf(string levelName) =>
        LevelName.Match(levelName) is { Success: true, Groups: var groups }
            ? (int.Parse(groups[1].Value), int.Parse(groups[2].Value))
            : null;

    private static void SetSwitches(BootOptions options)
    {
        var switches = SettingsManager.Me;
        (switches.UnlockAllLevels, switches.GodMode, switches.ShouldRunRandomGenerator) =
            (options.UnlockAll, options.God, options.RandomLevel);
        if (options.Level is null && !options.RandomLevel) return;

        var name = options.Level ?? "";
        if (!options.Content.Has(C.RES_LEVELS + name) && File.Exists(name))
        {
            // Under a name of its own, so that a draft never stands in for the level it is a draft of.
            options.Content.Mount($"{C.RES_LEVELS}File/{Path.GetFileNameWithoutExtension(name)}", name);
            name = $"File/{Path.GetFileNameWithoutExtension(name)}";
        }

        // Any other level plays as 1-2: the hero is mortal, and enemies have the health they were given.
        var (world, level) = NumbersOf(Path.GetFileName(name)) ?? (1, 2);
        GameManager.Me.SetWorldLevelNumberAndName(world, level);
        GameManager.Me.PrepareLevel();
        (switches.ShouldSkipMenu, switches.DebugLevelToLoad) = (true, name);
    }
}
