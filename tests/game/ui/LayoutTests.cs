/*
 * Measures screens of a running headless game at given window sizes. Each test opens its screen
 * and lets 30 frames pass before it reads an area. The fit tests hand the screen's object to
 * AssertFits, which has BlocksOf reduce it to its outermost blocks, then holds these against the
 * window and against one another. The loadout test compares areas directly instead.
 */
namespace Mossgate.Tests;

/// <summary>
/// A laptop's window of 1280 by 680 shows the interface as large as one of 1280 by 720, so every screen must fit in 340
/// lines: the blocks it is made of stay in the window, and none lies across the edge of another.
/// </summary>
public sealed class LayoutTests
{
    [Theory]
    [InlineData("MainMenu", 680)]
    [InlineData("MainMenu", 720)]
    [InlineData("Shop", 680)]
    [InlineData("Shop", 720)]
    [InlineData("StartGame", 680)]
    [InlineData("DifficultySelection", 680)]
    [InlineData("Options", 680)]
    [InlineData("WorldSelection", 680)]
    [InlineData("LevelSelection", 680)]
    public void A_menu_screen_fits_a_low_window_at_two_to_one(string screen, int height)
    {
        using var game = HeadlessGame.AtMenu();
        game.Scene.Display.WindowSize = new Vector2(1280, height);
        UIManager.Me.SwitchScreen(screen);
        game.Wait(30);

        AssertFits(game, UIManager.Me.GetScreen(screen)!.Object);
    }

    [Theory]
    [InlineData(false, 680)]
    [InlineData(true, 680)]
    [InlineData(true, 720)]
    public void The_pause_and_the_results_fit_a_low_window_at_two_to_one(bool results, int height)
    {
        using var game = HeadlessGame.InRoom("""
            #......#
            #.@....#
            ########
            """);
        game.Scene.Display.WindowSize = new Vector2(1280, height);
        if (results) UIGameHUD.Me.ShowGameOver(true);
        else UIGameHUD.Me.ShowGamePausePopup(true);
        game.Wait(30);

        // BlocksOf passes over a child with a FocusScope, so this call covers the HUD's own
        // blocks, and the popup is measured by the next one, from its Sheet down.
        AssertFits(game, UIGameHUD.Me.Object);
        AssertFits(game, game.Find(results ? "GameOver" : "GamePause").Find("Sheet")!);
    }

    [Theory]
    [MemberData(nameof(Sight.WindowSizes), MemberType = typeof(Sight))]
    public void The_loadouts_shop_and_way_on_stand_as_one_row_centred_under_its_panels_the_way_on_at_the_right(
        int width, int height)
    {
        using var game = HeadlessGame.AtMenu(HeadlessGame.Defaults with { WindowSize = new Vector2(width, height) });
        UIManager.Me.SwitchScreen("StartGame");
        game.Wait(30);
        // The area around all panels grows from the first one, corner by corner. Aggregate has no
        // seed here, so it throws if Panels has no children.
        var panels = game.Find("Panels").Children.Select(Frame.AreaOf)
            .Aggregate((all, one) => all.Including(one.Min).Including(one.Max));
        var (shop, onward) = (Frame.AreaOf(game.Find("ShopButton")), Frame.AreaOf(game.Find("Continue")));

        Assert.Equal(shop.Center.Y, onward.Center.Y);
        Assert.True(shop.Right < onward.Left, "the way on is not at the right of the shop");
        // Y grows upwards: the row is under the panels when even the higher of its two tops lies
        // below their bottom.
        Assert.True(Math.Max(shop.Top, onward.Top) < panels.Bottom, "the row is not under the panels");
        Assert.Equal(panels.Center.X, (shop.Left + onward.Right) / 2, tolerance: 1);
    }

    /// <summary>A block has a size of its own; an object without one only groups what it holds. A popup is a layer.</summary>
    private static IEnumerable<SceneObject> BlocksOf(SceneObject ui) =>
        ui.Children.Where(child => child.IsActive && child.Get<FocusScope>() is null)
            .SelectMany(child => child.Get<Frame>() is null && child.Get<Graphic>() is null ? BlocksOf(child) : [child]);

    private static void AssertFits(HeadlessGame game, SceneObject ui)
    {
        var display = game.Scene.Display;
        Assert.Equal(2, display.UiScale);
        var blocks = BlocksOf(ui).ToList();
        // With no blocks the loops below would compare nothing and the test would pass.
        Assert.NotEmpty(blocks);

        foreach (var block in blocks)
        {
            var area = Frame.AreaOf(block);
            Assert.True(area == area.Intersection(display.UiArea), $"{block.Name} is out of view");
            foreach (var other in blocks.Where(other => other != block))
            {
                // Two blocks at x 0..10 and 10..20 share a width of 0 and count as apart. At 0..10
                // and 5..15 the common part, 5..10, is neither block, which fails if their heights
                // overlap too. A block wholly inside another is allowed, as the common part is
                // then the block itself.
                var common = area.Intersection(Frame.AreaOf(other));
                var apart = common.Width <= 0 || common.Height <= 0;
                Assert.True(apart || common == area || common == Frame.AreaOf(other), $"{block.Name} lies across {other.Name}");
            }
        }
    }
}
