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
                    var (banner, screen) = (Frame.AreaOf(hud.messageTextObject), Frame.AreaOf(hud.Object));
                    foreach (var hint in game.FindAll<ShowUIOnColliderTrigger>())
                    {
                        var name = $"{hint.Object.Name} at {hint.WorldPosition / TileMap.CellSize} in {window} holding '{holding}'";
                        if (hint.state == ShowUIOnColliderTrigger.State.Invisible || hidden.Contains(name)) continue;
                        var panel = Frame.AreaOf(hint.Object.Find("Panel"));
                        // While it fades in, the camera may still be catching up with a running hero.
                        var cut = hint.state == ShowUIOnColliderTrigger.State.Visible && !(screen.Contains(panel.Min) && screen.Contains(panel.Max));
                        if (panel.Overlaps(banner) || cut) hidden.Add(name);
                    }
                    game.Hold(holding);
                }
            }
        }
        Assert.Empty(hidden);
    }

    [Fact]
    public void The_first_lesson_shows_to_a_hero_who_has_not_moved_yet()
    {
        using var game = HeadlessGame.InLevel("World.1.Level.1");

        game.Wait(1);

        var move = game.FindAll<ShowUIOnColliderTrigger>().Single(hint => hint.Object.Name == "Move");
        Assert.NotEqual(ShowUIOnColliderTrigger.State.Invisible, move.state);
    }
}
