/*
 * Drives the random level generator from the menu of a headless game. A test switches the
 * generator on before it sends the play event, then steps frames until the level or the Play state
 * arrives. The singletons behind Me are used only once the game exists, and using disposes it at
 * the end.
 */
namespace Mossgate.Tests;

public sealed class GeneratedLevelTests
{
    [Fact]
    public void A_level_of_sixty_rooms_is_handed_over_sixty_frames_after_the_frame_that_began_it()
    {
        using var game = HeadlessGame.AtMenu();
        SettingsManager.Me.ShouldRunRandomGenerator = true;
        GameManager.Me.SendMainStateEvent("Event.Menu.Play");
        game.Until(() => game.FindAll<LevelGridVisualizer>().Count > 0);

        Assert.Null(GameManager.Me.CurrentLevel);
        Assert.Equal(60, game.Until(() => GameManager.Me.CurrentLevel != null));
    }

    [Fact]
    public void A_generated_level_is_played_and_leaves_nothing_behind_even_when_its_build_was_restarted()
    {
        using var game = HeadlessGame.AtMenu();
        SettingsManager.Me.ShouldRunRandomGenerator = true;
        GameManager.Me.SendMainStateEvent("Event.Menu.Play");
        game.WaitFor("Load");
        game.Wait(20);
        // Twenty frames into a build that takes sixty, this starts it over. The single visualizer
        // asserted below shows that the abandoned build's one is gone.
        RandomLevelManager.Me.GenerateMap();
        game.WaitFor("Play");
        game.Wait(60);

        Assert.Single(game.FindAll<LevelGridVisualizer>());
        Assert.NotEmpty(game.FindAll<Spike>());
        Assert.True(game.Player.onGround && game.Scene.Display.Camera!.View.Contains(game.Player.WorldPosition));
        // The spikes are kept as objects, since the next level may hold spikes of its own.
        var generated = game.FindAll<Spike>();

        SettingsManager.Me.ShouldRunRandomGenerator = false;
        GameManager.Me.SendMainStateEvent(MainStateEvents.WorldAndLevelSelected);
        game.WaitFor("Load");
        game.WaitFor("Play");

        Assert.DoesNotContain(generated, spike => spike.Exists());
        Assert.Empty(game.FindAll<LevelGridVisualizer>());
        Assert.Empty(game.Errors);
    }
}
