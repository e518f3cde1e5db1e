/*
 * Wins a level in a headless game, goes from the results to the shop and returns by Escape. The
 * tests check that the popup, its sound and its selection come back as they were left. Each state
 * is awaited before the next input.
 */
namespace Mossgate.Tests;

public sealed class ResultsTests
{
    [Fact]
    public void The_results_come_back_from_the_shop_without_a_second_fanfare()
    {
        using var game = HeadlessGame.InLevel("World.1.Level.1");
        GameManager.Me.LevelEndedWon();
        game.WaitFor("Results");

        game.Wait(30);
        game.Click("ToShop");
        game.WaitFor("ResultsShop");
        game.Wait(30);
        game.Press(Control.Escape);
        game.WaitFor("Results");

        Assert.True(UIGameHUD.Me.GameOverPopup!.IsActive);
        // Exactly one LevelWon may have been recorded: showing the results again must not play it
        // again.
        Assert.Single(game.Sounds, "LevelWon");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_results_come_back_from_the_shop_on_its_button_and_a_later_win_starts_afresh()
    {
        using var game = HeadlessGame.InLevel("World.1.Level.1");
        GameManager.Me.LevelEndedWon();
        game.WaitFor("Results");
        game.Wait(30);
        game.Press(Control.Down, Control.Right);
        Assert.Equal("ToShop", game.Scene.Ui.Selected?.Name);

        game.Press(Control.Enter);
        game.WaitFor("ResultsShop");
        game.Wait(30);
        game.Press(Control.Escape);
        game.WaitFor("Results");
        game.Wait(2);
        Assert.Equal("ToShop", game.Scene.Ui.Selected?.Name);

        // Leaving for Play ends the remembered visit, so the next win must select NextLevel and
        // not ToShop.
        game.Press(Control.Left, Control.Left, Control.Enter);
        game.WaitFor("Play");
        GameManager.Me.LevelEndedWon();
        game.WaitFor("Results");
        game.Wait(2);
        Assert.Equal("NextLevel", game.Scene.Ui.Selected?.Name);
    }
}
