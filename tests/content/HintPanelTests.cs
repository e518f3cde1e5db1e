namespace Mossgate.Tests;

/// <summary>The signs that teach a move, read where they stand.</summary>
public sealed class HintPanelTests
{
    // The fox as drawn around his feet, with sword and tail, and stretched by a jump; his collider is narrower and shorter.
    private const float DrawnHalfWidth = 20, DrawnHeight = 32, ColliderHalfWidth = 5, ColliderHeight = 24;

    public static TheoryData<string> Levels => Sight.AllLevels;

    // A panel is as wide in interface pixels at every size, so how much of the world it hides changes with the window.
    [Theory]
    [MemberData(nameof(Levels))]
    public void No_panel_covers_the_hero_anywhere_that_its_trigger_holds_him(string level)
    {
        using var game = HeadlessGame.InLevel(level);

        List<string> covering = [];
        foreach (var window in Sight.Windows)
        {
            game.Scene.Display.WindowSize = window;
            foreach (var hint in game.FindAll<ShowUIOnColliderTrigger>().Where(hint => !hint.destroyOnExit))
            {
                // Wherever the hero's collider touches the trigger, some part of him may be drawn in here.
                var trigger = hint.Get<Collider>()!.Bounds;
                var reach = new Box(trigger.Left - ColliderHalfWidth - DrawnHalfWidth, trigger.Bottom - ColliderHeight,
                    trigger.Right + ColliderHalfWidth + DrawnHalfWidth, trigger.Top + DrawnHeight);
                var panel = Sight.InWorld(game.Scene.Display, Frame.AreaOf(hint.Object.Find("Panel")));
                if (panel.Overlaps(reach)) covering.Add($"{hint.Object.Name} at {hint.WorldPosition / TileMap.CellSize} in {window}");
            }
        }
        Assert.Empty(covering);
    }

    // The level's name is up at the top of the screen in its first seconds, while the hero stands at the start or runs on from it.
    [Theory]
    [MemberData(nameof(Levels))]
    public void No_panel_that_shows_while_the_level_name_is_up_is_hidden_by_it_or_by_the_screen_edge(string level)
    {
        List<string> hidden = [];
        foreach (var window in Sight.Windows)
        {
            foreach (var holding in new[] { "", "right" })
            {
                using var game = HeadlessGame.InLevel(level);
                game.Scene.Display.WindowSize = window;
                var hud = UIGameHUD.Me;
                game.Until(() => hud.messageState != UIGameHUD.MessageState.Invisible, limit: 60);
                while (hud.messageState != UIGameHUD.MessageState.Invisible)
                {
                    var banner = Frame.AreaOf(hud.messageTextObject);
                    foreach (var hint in game.FindAll<ShowUIOnColliderTrigger>())
                    {
                        var name = $"{hint.Object.Name} at {hint.WorldPosition / TileMap.CellSize} in {window} holding '{holding}'";
                        if (hint.state == ShowUIOnColliderTrigger.State.Invisible || hidden.Contains(name)) continue;
                        // While it fades in, the camera may still be catching up with a running hero.
                        var cut = hint.state == ShowUIOnColliderTrigger.State.Visible && Unreadable(game, hint) != null;
                        if (Frame.AreaOf(hint.Object.Find("Panel")).Overlaps(banner) || cut) hidden.Add(name);
                    }
                    game.Hold(holding);
                }
            }
        }
        Assert.Empty(hidden);
    }

    // A panel is read from the moment that it starts to show until it has faded, while the camera catches up with a running
    // hero or he goes on; and all that time it hides nothing that he could still take.
    [Theory]
    [MemberData(nameof(CampaignTests.Levels), MemberType = typeof(CampaignTests))]
    public void Every_panel_that_shows_lies_wholly_on_the_screen_clear_of_the_hud_and_of_pickups_on_every_frame_of_the_route(string level)
    {
        Dictionary<string, string> cut = [];
        foreach (var window in Sight.Windows)
        {
            Sight.AlongRoute(level, window, game =>
            {
                foreach (var hint in game.FindAll<ShowUIOnColliderTrigger>())
                {
                    if (hint.state == ShowUIOnColliderTrigger.State.Invisible || (Unreadable(game, hint) ?? Hiding(game, hint)) is not { } why) continue;
                    cut.TryAdd($"{hint.Object.Name} at {hint.WorldPosition / TileMap.CellSize} in {window}",
                        $"{why}, first on frame {game.Frames}, the hero at {game.Player.WorldPosition / TileMap.CellSize}");
                }
            });
        }
        Assert.Empty(cut);
    }

    // Not every player runs on: one who stops anywhere in a trigger, at either end or in the middle, reads its panel there.
    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_panel_is_read_clear_of_the_hero_by_a_hero_who_stops_anywhere_in_its_trigger(string level)
    {
        List<string> unread = [];
        foreach (var window in Sight.Windows)
        {
            using var game = HeadlessGame.InLevel(level, HeadlessGame.Defaults with { WindowSize = window });
            game.Player.Health!.isInfiniteHealth = true;
            foreach (var hint in game.FindAll<ShowUIOnColliderTrigger>().Where(hint => !hint.destroyOnExit))
            {
                var (trigger, held) = (hint.Get<Collider>()!.Bounds, 0);
                foreach (var x in new[] { trigger.Left + ColliderHalfWidth + 1, trigger.Center.X, trigger.Right - ColliderHalfWidth - 1 })
                {
                    game.Player.WorldPosition = new Vector2(x, hint.WorldPosition.Y);
                    game.Wait(60);
                    if (!game.Player.onGround || !game.Player.Get<Collider>()!.Bounds.Overlaps(trigger)) continue;
                    held++;
                    var hero = new Box(-DrawnHalfWidth, 0, DrawnHalfWidth, DrawnHeight).Shifted(game.Player.WorldPosition);
                    var panel = Sight.InWorld(game.Scene.Display, Frame.AreaOf(hint.Object.Find("Panel")));
                    var why = hint.state != ShowUIOnColliderTrigger.State.Visible ? "not up"
                        : Sight.Hides(panel, hero) ? "over the hero" : Unreadable(game, hint);
                    if (why != null) unread.Add($"{hint.Object.Name} at {hint.WorldPosition / TileMap.CellSize} {why} in {window}, the hero at {x / TileMap.CellSize}");
                }
                if (held == 0) unread.Add($"{hint.Object.Name} at {hint.WorldPosition / TileMap.CellSize} never holds a hero who stops by it");
            }
        }
        Assert.Empty(unread);
    }

    // Where the wall jump is taught, a player's first try starts at the sign: he jumps at the wall and, once he touches it, off it.
    [Theory]
    [InlineData("World.1.Level.1", "right")]
    [InlineData("World.1.Level.5", "left")]
    public void The_wall_jump_panel_is_read_while_the_first_wall_jump_from_its_sign_is_made(string level, string wall)
    {
        List<string> unread = [];
        foreach (var window in Sight.Windows)
        {
            using var game = HeadlessGame.InLevel(level, HeadlessGame.Defaults with { WindowSize = window });
            var hint = game.FindAll<ShowUIOnColliderTrigger>().Single(hint => hint.Object.Name == "WallJump");
            var hero = game.Player;
            hero.WorldPosition = hint.WorldPosition;
            game.Wait(60);

            game.Hold($"{wall} jump");
            game.Until(() => hero.Speed.X == 0, $"{wall} jump", limit: 90);
            game.Hold(wall);
            game.Hold($"{wall} jump");

            var away = wall == "right" ? -1 : 1;
            if (hero.Speed != new Vector2(away * hero.WallJumpHSpeed, hero.JumpSpeed)) unread.Add($"no wall jump in {window}");
            if (!hero.Get<Collider>()!.Bounds.Overlaps(hint.Get<Collider>()!.Bounds)) unread.Add($"outside the trigger in {window}");
            if (hint.state != ShowUIOnColliderTrigger.State.Visible || Unreadable(game, hint) != null) unread.Add($"not wholly on the screen in {window}");
        }
        Assert.Empty(unread);
    }

    [Fact]
    public void The_first_lesson_shows_to_a_hero_who_has_not_moved_yet()
    {
        using var game = HeadlessGame.InLevel("World.1.Level.1");

        game.Wait(1);

        var move = game.FindAll<ShowUIOnColliderTrigger>().Single(hint => hint.Object.Name == "Move");
        Assert.NotEqual(ShowUIOnColliderTrigger.State.Invisible, move.state);
    }

    /// <summary>The first thing still to be taken that a panel hides, if any.</summary>
    private static string? Hiding(HeadlessGame game, ShowUIOnColliderTrigger hint)
    {
        var panel = Sight.InWorld(game.Scene.Display, Frame.AreaOf(hint.Object.Find("Panel")));
        var hidden = game.FindAll<Renderer>().FirstOrDefault(picture => StillToTake(picture) && Sight.Hides(panel, picture.Bounds));
        return hidden == null ? null : $"over the {hidden.Object.GetInParents<Collider>()!.Object.Name} at {hidden.WorldPosition / TileMap.CellSize}";
    }

    // What the hero takes by touching it, coins and loot among them, or breaks or opens to get it, for as long as it is still there.
    private static bool StillToTake(Renderer picture) => picture.IsLive && picture.Alpha > 0 &&
        (picture.order == DrawOrder.Items || picture.Object.Get<ItemCrate>() != null || picture.Object.Name == "Crate" ||
         picture.Object.Parent is { Name: "Chest" } chest && chest.Get<Collider>()!.IsLive);

    /// <summary>What keeps a panel from being read, if anything: the screen's edge or a block of the HUD.</summary>
    private static string? Unreadable(HeadlessGame game, ShowUIOnColliderTrigger hint)
    {
        var (panel, screen) = (Frame.AreaOf(hint.Object.Find("Panel")), game.Scene.Display.UiArea);
        if (!screen.Contains(panel.Min) || !screen.Contains(panel.Max)) return "cut by the screen's edge";
        return Sight.HudBlockOver(game, Sight.InWorld(game.Scene.Display, panel)) is { } block ? $"under {block}" : null;
    }
}
