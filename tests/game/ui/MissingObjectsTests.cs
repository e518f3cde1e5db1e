/*
 * Runs the game on content in which one object of a screen has been given another name, so that
 * the lookup by the old name finds nothing. Renamed writes the changed screen to a temporary
 * folder and mounts it in place of the real one; the tests start a game with that content and
 * drive it through its states.
 */
namespace Mossgate.Tests;

public sealed class MissingObjectsTests
{
    /// <summary>
    /// A screen that lacks one of its objects goes without it: every screen still opens, and a level is still played,
    /// paused and won, in sight.
    /// </summary>
    [Theory]
    [InlineData("UI/MainMenu", "HomeMenuRedCircle: {", "Badge: {")]
    [InlineData("UI/Options", "          Music:", "          Tune:")]
    [InlineData("UI/DifficultySelection", "HardDifficulty:", "Hard:")]
    [InlineData("UI/LevelSelection", "MissingLevelWarning:", "Warning:")]
    [InlineData("UI/Shop", "NotEnoughCoins:", "Broke:")]
    [InlineData("UI/Shop", "SelectedItemPanel:", "Panel:")]
    [InlineData("UI/GameHUD", "GameOver:", "Results:")]
    [InlineData("UI/GameHUD", "  Message:", "  Banner:")]
    [InlineData("UI/GameHUD", "  ControlButtons:", "  Touch:")]
    public void A_screen_goes_without_an_object_that_it_lacks(string screen, string part, string renamed)
    {
        // The folder is declared before the game and so is disposed of after it: the mounted file
        // outlives the game that reads from it.
        using var folder = new TempFolder();
        using var game = HeadlessGame.AtMenu(HeadlessGame.Defaults with { Content = Renamed(folder, screen, part, renamed) });
        GameManager.Me.UnlockLevel(1, 2);

        foreach (var (menu, state) in ((string, string)[])[("Event.Menu.Options", "Options"), ("Event.Menu.Shop", "Shop")])
        {
            GameManager.Me.SendMainStateEvent(menu);
            game.WaitFor(state);
            GameManager.Me.SendMainStateEvent("Event.Menu.Back");
            game.WaitFor("MainMenu");
        }

        // Each state is awaited before the next Enter, which takes the default way onward from
        // every screen.
        foreach (var state in (string[])["Loadout", "Difficulty", "WorldSelection", "LevelSelection", "Play"])
        {
            game.Press(Control.Enter);
            game.WaitFor(state);
        }

        game.Wait(60);
        // A fade image that is still opaque would hide the level although its state is Play.
        Assert.Equal(0, ScreenFader.Me.FadeImage.color.A);
        GameManager.Me.SendMainStateEvent(MainStateEvents.PauseInput);
        game.WaitFor("Paused");
        GameManager.Me.SendMainStateEvent("Event.Game.Resume");
        game.WaitFor("Play");
        GameManager.Me.LevelEndedWon();
        game.WaitFor("Results");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_object_that_the_hud_lacks_when_play_first_starts_is_not_looked_for_again()
    {
        using var folder = new TempFolder();
        using var game = HeadlessGame.InRoom("#......#\n#.@....#\n########",
            options: HeadlessGame.Defaults with { Content = Renamed(folder, "UI/GameHUD", "  GamePause:", "  Pause:") });
        // The object arrives under the expected name once play has begun. A second lookup would
        // find it and the popup call would switch it on, so its staying off shows that the first
        // result was kept.
        var late = new SceneObject("GamePause", UIGameHUD.Me.Object);
        late.SetActive(false);

        UIGameHUD.Me.ShowGamePausePopup(true);

        Assert.False(late.ActiveSelf);
    }

    /// <summary>The game's content with one screen's text changed.</summary>
    private static ContentLibrary Renamed(TempFolder folder, string screen, string part, string renamed)
    {
        var file = folder[Path.GetFileName(screen) + ".yaml"];
        var text = File.ReadAllText(Path.Combine(Folders.Content, screen + ".yaml"));
        // If the screen's file no longer held this text, Replace would change nothing and the test
        // would pass on an intact screen.
        Assert.Contains(part, text);
        // Every occurrence is replaced, so the leading spaces in some test cases are part of the
        // match and narrow it to the intended key.
        File.WriteAllText(file, text.Replace(part, renamed));

        var content = Boot.OpenContent();
        content.Mount(screen, file);
        return content;
    }
}
