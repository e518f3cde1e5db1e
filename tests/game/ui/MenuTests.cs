/*
 * Plays the menus by keys, pad and mouse in a headless game, and checks which screen shows, which
 * control is selected and what the game has recorded. A test starts with AtMenu, which can open
 * more levels of the first world, then moves on through Keys or Click. Both pause after each step,
 * so that the next one meets the screen it is meant for. ShownScreens tells where the road has
 * led. The managers are reached through their static Me, so a game must have been started before
 * any of them is used.
 */
namespace Mossgate.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// The names come in child order and include every active screen, so comparing them with a
    /// single name also proves that no second screen is showing.
    /// </summary>
    private static string[] ShownScreens =>
        [.. UIManager.Me.Object.Children.Where(screen => screen.IsActive).Select(screen => screen.Name)];

    [Theory]
    [InlineData(Control.Enter, Control.Escape)]
    [InlineData(Control.PadA, Control.PadB)]
    public void Confirm_alone_leads_to_the_furthest_level_and_every_screen_has_a_way_back(Control confirm, Control back)
    {
        using var game = AtMenu(openLevels: 3);
        string[] road = ["MainMenu", "StartGame", "DifficultySelection", "WorldSelection", "LevelSelection"];

        // The game already stands on the first screen of the road, so the walk starts with the
        // second. The way back leaves out the last for the same reason, and ends on MainMenu.
        Walk(confirm, road[1..]);
        Walk(back, Enumerable.Reverse(road[..^1]));
        Walk(confirm, [.. road[1..], "GameHUD"]);

        Assert.Equal("World.1.Level.3", GameManager.Me.CurrentLevelName);
        Assert.Empty(game.Errors);

        void Walk(Control key, IEnumerable<string> screens)
        {
            foreach (var screen in screens)
            {
                game.Press(key);
                // The next key is pressed only when the new screen is the sole one showing, so no
                // press lands on the screen before it.
                game.Until(() => ShownScreens.SequenceEqual([screen]));
            }
        }
    }

    [Theory]
    [InlineData("MainMenu", 640, 360)]
    [InlineData("Options", 640, 360)]
    [InlineData("StartGame", 640, 400)]
    [InlineData("DifficultySelection", 640, 360)]
    [InlineData("WorldSelection", 840, 360)]
    [InlineData("LevelSelection", 640, 360)]
    public void Every_control_is_in_view_and_within_reach_of_the_arrow_keys(string screen, int width, int height)
    {
        using var game = AtMenu();
        game.Scene.Display.WindowSize = new Vector2(width, height);
        UIManager.Me.SwitchScreen(screen);
        var controls = UIManager.Me.GetScreen(screen)!.Object.CollectActive<Selectable>([]);

        // The fixed seed gives the same walk on every run, so a failure can be repeated.
        var (unreached, dice) = (controls.ToHashSet(), new Random(1));
        for (var presses = 0; presses < 2000 && unreached.Count > 0; presses++)
        {
            // Adding 0 to 3 to Left relies on the four arrow controls standing next to each other
            // in the enum, with Left first.
            game.Press(Control.Left + dice.Next(4));
            unreached.Remove(game.Scene.Ui.Selected!);
        }

        // Comparing names rather than controls makes a failure say which ones the walk never
        // reached.
        Assert.Empty(unreached.Select(control => control.Name));
        Assert.All(controls, control => Assert.Equal(control.Area, control.Area.Intersection(game.Scene.Display.UiArea)));
    }

    [Theory]
    [InlineData(true, true, false, 1)]
    [InlineData(true, true, true, 1)]
    [InlineData(false, true, false, 0)]
    [InlineData(true, false, false, 0)]
    public void A_button_clicks_once_on_a_primary_release_even_off_its_edge(bool primary, bool interactable, bool slidesOff,
        int expected)
    {
        using var game = AtMenu();
        var (button, clicks) = (game.Find("PlayButton").Get<Button>()!, 0);
        button.onClick.Replace(() => clicks++);
        button.interactable = interactable;

        // A control's area is in interface units and the pointer is in window pixels, hence the
        // scale.
        var at = button.Area.Center * game.Scene.Display.UiScale;
        // One pointer state a frame: resting on the button, held down with either the primary or
        // the other button, then released. When it slides off, the release happens at the window's
        // corner and must still count.
        foreach (var pointer in (Pointer[])[new(at), new(at, primary, !primary), new(slidesOff ? Vector2.Zero : at)])
        {
            game.Scene.Input.Pointer = pointer;
            game.Wait(1);
        }

        Assert.Equal(expected, clicks);
        // A press that does not count must also be silent.
        Assert.Equal(expected, game.Sounds.Count(sound => sound == "ButtonPressed"));
    }

    // Each road picks a control with the arrows, leaves the screen by it, and comes back with the escape key or the pad's B.
    [Theory]
    [InlineData("", "Down Down Down Down", "OptionsButton", Control.Escape)]
    [InlineData("", "Down Down Down", "ShopButton", Control.PadB)]
    [InlineData("Enter", "Left", "ShopButton", Control.Escape)]
    [InlineData("Enter Enter", "", "Continue", Control.PadB)]
    [InlineData("Enter Enter Enter", "Left", "World1", Control.Escape)]
    public void Coming_back_to_a_screen_finds_the_control_that_left_it(string road, string pick, string left, Control back)
    {
        using var game = AtMenu(openLevels: 2);
        SettingsManager.Me.UnlockAllLevels = true;
        Keys(game, road);
        var screen = ShownScreens.Single();
        Keys(game, pick);
        Assert.Equal(left, game.Scene.Ui.Selected?.Name);

        game.Press(Control.Enter);
        // Single throws unless exactly one screen is active, so the wait also fails if two screens
        // show at once.
        game.Until(() => ShownScreens.Single() != screen);
        game.Wait(15);
        game.Press(back);
        game.Until(() => ShownScreens.SequenceEqual([screen]));
        game.Wait(2);

        Assert.Equal(left, game.Scene.Ui.Selected?.Name);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Home_from_the_village_comes_back_to_the_village_button()
    {
        using var game = AtMenu();
        // This road from the main menu must end on VillageButton, the control that the last line
        // expects to find again. In the second road, Escape comes first because play has to be
        // paused before its menu can lead home.
        Keys(game, "Down Down Enter");
        game.WaitFor("Play");
        Keys(game, "Escape Down Down Enter");
        game.WaitFor("MainMenu");
        game.Wait(2);

        Assert.Equal("VillageButton", game.Scene.Ui.Selected?.Name);
    }

    [Fact]
    public void Coming_back_by_the_mouse_shows_no_selection_until_a_key_starts_from_the_control_that_left()
    {
        using var game = AtMenu(openLevels: 2);
        Click(game, "PlayButton", "ShopButton", "Back");
        game.Wait(2);
        Assert.Equal(["StartGame"], ShownScreens);
        Assert.Null(game.Scene.Ui.Selected);

        // The first key after the mouse only brings the selection back. It does not also move it
        // down from ShopButton.
        game.Press(Control.Down);
        Assert.Equal("ShopButton", game.Scene.Ui.Selected?.Name);
    }

    [Fact]
    public void A_screen_reached_again_going_on_starts_from_its_default()
    {
        using var game = AtMenu(openLevels: 2);
        // Left moves to ShopButton before Escape leaves the screen. Entering it again with Enter
        // is going on, not coming back, so that choice must be forgotten.
        Keys(game, "Enter Left Escape Enter");
        game.Wait(2);

        Assert.Equal(["StartGame"], ShownScreens);
        Assert.Equal("Continue", game.Scene.Ui.Selected?.Name);
    }

    [Fact]
    public void The_mouse_alone_sets_the_options_and_the_difficulty()
    {
        using var game = AtMenu(openLevels: 2);
        // One click turns the music off; two clicks on SFX bring it back to on.
        Click(game, "OptionsButton", "Music", "SFX", "SFX");
        Assert.Equal((false, true), (GameManager.Me.MusicOn, GameManager.Me.SFXOn));
        Assert.Same(UIOptions.Me.MusicOffImage, UIOptions.Me.MusicButtonImage!.sprite);

        // The second click on HardDifficulty must not switch it off. Back and Continue then leave
        // the screen and open it again, to show that the choice is kept.
        Click(game, "Back", "PlayButton", "Continue", "HardDifficulty", "HardDifficulty", "Back", "Continue");
        Assert.Equal(GameManager.GameDifficultyOptions.Hard, GameManager.Me.GameDifficulty);
        Assert.Equal("HardDifficulty", game.Find<ToggleGroup>().Current?.Name);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Locked_worlds_and_levels_stay_shut_and_the_third_world_is_coming_soon()
    {
        using var game = AtMenu(openLevels: 2);
        // World2 is locked, so its click must leave the world screen open for World1 to be clicked
        // next. Level3 is one past the two open levels and must not start.
        Click(game, "PlayButton", "Continue", "Continue", "World2", "World1", "Level3");
        Assert.Equal(["LevelSelection"], ShownScreens);
        Assert.Equal(1, GameManager.Me.CurrentWorldNumber);

        SettingsManager.Me.UnlockAllLevels = true;
        Click(game, "Back", "World3", "Level4");
        game.Wait(120);
        Assert.Contains("LEVEL 4 COMING SOON!", game.Texts);
        Assert.Equal(["Level not designed yet: World.3.Level.4."], game.Errors);

        // Opening the world again must clear the notice left by the visit before.
        Click(game, "Back", "World3");
        Assert.DoesNotContain("LEVEL 4 COMING SOON!", game.Texts);
    }

    [Fact]
    public void An_unknown_screen_changes_nothing()
    {
        using var game = AtMenu();
        UIManager.Me.SwitchScreen("Credits");
        Assert.Equal(["MainMenu"], ShownScreens);
        Assert.Equal(["Couldn't find Credits screen."], game.Errors);
    }

    private static HeadlessGame AtMenu(int openLevels = 1)
    {
        var game = HeadlessGame.AtMenu();
        // Level 1 needs no unlocking: the default of 1 skips the loop, and 3 unlocks levels 2 and
        // 3. The caller owns the game returned and disposes of it.
        for (var level = 2; level <= openLevels; level++) GameManager.Me.UnlockLevel(1, level);
        return game;
    }

    /// <summary>Presses the keys named, as in <c>Down Enter</c>, and lets each screen they lead to settle.</summary>
    private static void Keys(HeadlessGame game, string keys)
    {
        // An empty string presses nothing, which lets a test case leave its road or pick blank. A
        // name that is not a Control makes Enum.Parse throw.
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.Press(Enum.Parse<Control>(key));
            game.Wait(15);
        }
    }

    private static void Click(HeadlessGame game, params string[] controls)
    {
        foreach (var control in controls)
        {
            game.Click(control);
            game.Wait(15);
        }
    }
}
