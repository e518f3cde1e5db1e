namespace Mossgate.Tests;

/// <summary>What a player sees of the world, in the windows that players have.</summary>
public static class Sight
{
    /// <summary>
    /// The commonest window, what a 1366 × 768 laptop leaves once its panels and title bar are taken, that laptop's whole
    /// screen, and full HD. Each shows a different amount of world under an interface of the same size.
    /// </summary>
    public static readonly Vector2[] Windows = [new(1280, 720), new(1280, 680), new(1366, 768), new(1920, 1080)];

    /// <summary>The same windows, by width and height, for a theory.</summary>
    public static TheoryData<int, int> WindowSizes
    {
        get
        {
            TheoryData<int, int> cases = [];
            foreach (var window in Windows) cases.Add((int)window.X, (int)window.Y);
            return cases;
        }
    }

    // The HUD's blocks that stand over the world in play.
    private static readonly string[] HudBlockNames = ["Apples", "Coins", "Chests", "PauseButton", "BossHealthBar", "Plate"];

    public static TheoryData<string> AllLevels => [.. Campaign.Levels.Append("Menu.Level.Selection")];

    /// <summary>A box of the interface's canvas, as the part of the world that lies under it.</summary>
    public static Box InWorld(Display display, Box ui) => Box.Between(display.UiToWorld(ui.Min), display.UiToWorld(ui.Max));

    /// <summary>Where a renderer's picture lies in the world: a skeleton's reaches well past its body, and less far than its bounds.</summary>
    public static Box Drawn(Renderer renderer)
    {
        if (renderer is not SkeletonAnimation skeleton) return renderer.Bounds;
        var (list, anywhere) = (new DrawList(), new Box(-1e4f, -1e4f, 1e4f, 1e4f));
        list.Begin(anywhere);
        skeleton.DrawAt(list, skeleton.Object.ToWorld, Color.White);
        var drawn = new Box(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var quad in list.Quads)
        {
            var box = Box.Between(Vector2.Zero, new Vector2(quad.Width, quad.Height)).Transformed(quad.Transform);
            drawn = drawn.Including(box.Min).Including(box.Max);
        }
        return drawn.Shifted(anywhere.Min);
    }

    /// <summary>The blocks of the HUD that are up now, in interface pixels: the hearts, the counters, the pause button, the boss's bar and plate.</summary>
    public static List<(string Name, Box Area)> HudBlocks(HeadlessGame game)
    {
        var hud = UIGameHUD.Me.Object;
        List<(string, Box)> blocks = [];
        if (!hud.IsActive) return blocks;

        // The heart row is as long as the hero's hearts, not as the frame that holds all it may ever have.
        var hearts = hud.Find("HealthBar")!.Children.Where(heart => heart.IsActive).Select(Frame.AreaOf).ToList();
        if (hearts.Count > 0) blocks.Add(("hearts", hearts.Aggregate((all, one) => all.Including(one.Min).Including(one.Max))));
        foreach (var name in HudBlockNames)
        {
            if (hud.Find(name) is { IsActive: true } block) blocks.Add((name, Frame.AreaOf(block)));
        }
        return blocks;
    }

    /// <summary>The first block of the HUD that is up and hides some of a part of the world, if any.</summary>
    public static string? HudBlockOver(HeadlessGame game, Box world) =>
        HudBlocks(game).FirstOrDefault(block => Hides(InWorld(game.Scene.Display, block.Area), world)).Name;

    /// <summary>Whether two boxes share some area: boxes that only touch hide nothing of each other.</summary>
    public static bool Hides(Box a, Box b) => a.Intersection(b) is { Width: > 0, Height: > 0 };

    /// <summary>Plays a level's winning route in a window, and looks after every frame of it.</summary>
    public static void AlongRoute(string level, Vector2 window, Action<HeadlessGame> look)
    {
        var route = RouteCache.For(level);
        using var game = HeadlessGame.InLevel(level, HeadlessGame.Defaults with { WindowSize = window });
        look(game);
        foreach (var held in route.Frames)
        {
            game.Step(held);
            look(game);
        }
        Assert.True(game.Won, $"the route of {level} no longer wins in a window of {window}");
    }
}
