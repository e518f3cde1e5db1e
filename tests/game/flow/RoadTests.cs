/*
 * Drives the game's main state machine and compares the state it ends in by name, such as Play,
 * Paused or Results. Tests act on the hero or on GameManager.Me, then wait a fixed count of frames
 * or for a named state. The managers are reached through shared Me properties, so each test
 * creates its HeadlessGame before it touches them.
 */
namespace Mossgate.Tests;

/// <summary>The road through a level: dying, pausing, winning, and failing to load.</summary>
public sealed class RoadTests
{
    private const string Room = "#........#\n#........#\n#.@......#\n##########";

    /// <summary>
    /// Exactly 0, so a fade that is still finishing counts as not clear.
    /// </summary>
    private static bool ScreenIsClear => ScreenFader.Me.FadeImage.color.A == 0;

    [Theory]
    [InlineData(GameManager.GameDifficultyOptions.Casual, true)]
    [InlineData(GameManager.GameDifficultyOptions.Hard, false)]
    public void A_death_costs_under_two_seconds_and_in_Hard_the_level_as_well(GameManager.GameDifficultyOptions difficulty,
        bool keepsLevel)
    {
        using var game = HeadlessGame.InRoom(Room);
        GameManager.Me.GameDifficulty = difficulty;
        // Noted before the walk, which takes the hero away from the spawn point so that his return
        // can be told from never having left.
        var (level, spawn) = (GameManager.Me.CurrentLevel, game.Player.WorldPosition);
        game.Hold("right", 40);

        game.Player.Health!.TakeDamage(3);
        game.Wait(30);
        Assert.False(ScreenIsClear);
        // 30 and 80 frames make 110, about 1.8 seconds at 60 a second.
        game.Wait(80);

        Assert.True(ScreenIsClear);
        Assert.Equal(("Play", spawn, 3), (game.MainState, game.Player.WorldPosition, game.Player.Health!.health));
        // Compares the level objects themselves: Casual keeps the same one, Hard has to bring a
        // new one.
        Assert.Equal(keepsLevel, GameManager.Me.CurrentLevel == level);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_respawn_confines_the_camera_to_the_level_again()
    {
        using var game = HeadlessGame.InRoom(Room);
        var camera = GameManager.Me.followCameraObject!;
        var boundary = Utils.FindObject(GameManager.Me.CurrentLevel, "CameraBoundary")!.Get<Collider>();
        // With the boundary taken away first, finding it again afterwards shows that the respawn
        // put it back.
        camera.Boundary = null;

        game.Player.Health!.TakeDamage(3);
        game.Wait(110);

        Assert.Equal("Play", game.MainState);
        Assert.Same(boundary, camera.Boundary);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_pause_at_any_moment_of_a_death_or_a_win_loses_nothing()
    {
        foreach (var wins in new[] { false, true })
        {
            // Starts a fresh game for every delay: 0 to 47 frames between a death and the pause,
            // and 0 or 1 frames before a pause that a win follows at once.
            for (var frame = 0; frame < (wins ? 2 : 48); frame++)
            {
                using var game = HeadlessGame.InRoom(Room);
                if (!wins) game.Player.Health!.TakeDamage(3);
                game.Wait(frame);
                GameManager.Me.SendMainStateEvent(MainStateEvents.PauseInput);
                if (wins) GameManager.Me.LevelEndedWon();
                game.Wait(5);
                // The pause may not have taken hold at this moment, and Escape would then open one
                // instead of closing it.
                if (game.MainState == "Paused") game.Press(Control.Escape);
                game.Wait(120);

                Assert.Equal((wins ? "Results" : "Play", true, 1, false),
                    (game.MainState, ScreenIsClear, Time.Scale, game.Player.Health!.dead));
            }
        }
    }

    [Fact]
    public void A_hit_stop_that_ends_during_the_pause_leaves_the_game_paused()
    {
        using var game = HeadlessGame.InRoom(Room);
        GameManager.Me.PauseGameForTime(0.2f);
        game.Press(Control.Escape);
        // 30 frames outlast the stop of 0.2 seconds, 12 frames, whose end must not set time going
        // under the pause.
        game.Wait(30);
        Assert.Equal(0, Time.Scale);

        game.Press(Control.Escape);
        game.Wait(2);
        Assert.Equal(("Play", 1), (game.MainState, Time.Scale));
    }

    [Fact]
    public void An_exit_passed_again_neither_refunds_a_purchase_nor_wins_the_next_level()
    {
        using var game = HeadlessGame.InRoom("#........#\n#........#\n#.@..E...#\n##########");
        var manager = GameManager.Me;
        manager.SetWorldLevelNumberAndName(1, 2);
        game.Player.PickedCoin(300);
        game.Until(() => game.Won, holding: "right");
        game.WaitFor("Results");
        // Moved off the exit, so that standing on it later is a new contact.
        game.Player.WorldPosition = manager.LevelSpawnPoint!.Position;
        // Leaves 50 of the 300 coins. If the exit counted again, the purchase could be undone and
        // level 4 opened: winning level 2 unlocks 3, and a second win from there would unlock 4.
        manager.NumCoins -= 250;
        manager.SendMainStateEvent("Event.Game.NextLevel");
        game.WaitFor("Fade");
        game.Wait(2);

        // Puts him back on the exit while the change to the next level is under way.
        game.Player.WorldPosition = game.Find<LevelExit>().WorldPosition;
        game.Wait(5);

        Assert.Equal((50, false), (manager.NumCoins, manager.IsLevelUnlocked(1, 4)));
    }

    [Fact]
    public void A_level_that_fails_to_load_leads_back_to_the_menu()
    {
        using var game = HeadlessGame.AtMenu();
        (SettingsManager.Me.ShouldSkipMenu, SettingsManager.Me.DebugLevelToLoad) = (true, "Nowhere");

        // With the menu skipped and a level name that cannot be loaded, this event sets off the
        // failure.
        GameManager.Me.SendMainStateEvent("Event.Menu.Village");
        game.WaitFor("Leave");
        game.Wait(60);

        Assert.Equal(("MainMenu", true), (game.MainState, ScreenIsClear));
        Assert.Contains("Level instantiation failed", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData(1, 5, 1, 6, true)]
    [InlineData(1, 10, 2, 1, true)]
    [InlineData(2, 10, 3, 1, false)]
    public void A_win_unlocks_what_follows_and_keeps_the_best_chest_count(int world, int level, int nextWorld, int nextLevel,
        bool playable)
    {
        using var game = HeadlessGame.InRoom(Room);
        var manager = GameManager.Me;
        manager.SetWorldLevelNumberAndName(world, level);
        manager.UnlockWorld(world);
        // Two chests are on record and this run finds one, so the saved count must stay 2.
        SaveGameManager.Me.SetGameProperty($"TreasureChests.{world}.{level}", 2);
        manager.IncrementTreasureChestFoundCount();
        game.Player.PickedCoin(40);

        manager.LevelEndedWon();

        Assert.True(manager.IsWorldUnlocked(nextWorld) && manager.IsLevelUnlocked(nextWorld, nextLevel));
        // The last flag is set where the next level opens a world, as 1-10 leads to 2-1. After
        // 2-10 the next level is unlocked and yet not playable.
        Assert.Equal(new NextLevelResult(nextLevel, nextWorld, playable, false, nextLevel == 1),
            manager.GetNextLevelOfCurrentLevelAndWorld(level, world));
        Assert.Equal((40, 2), (manager.NumCoins, manager.GetNumTreasureChests(world, level)));
    }
}
