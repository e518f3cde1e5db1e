/*
 * Boots straight into a level, with none played before it, and checks that the boss's health bar
 * and name appear only where there is a boss.
 */
namespace Mossgate.Tests;

public sealed class BossBarTests
{
    [Theory]
    [InlineData("World.1.Level.10", true)]
    [InlineData("World.1.Level.1", false)]
    public void The_bar_shows_in_a_boss_level_even_when_it_is_the_first_level_played(string level, bool shows)
    {
        using var game = HeadlessGame.InLevel(level);
        game.Wait(5);
        Assert.Equal(shows, UIGameHUD.Me.BossHealth!.IsLive);
        Assert.Equal(shows, game.Texts.Contains("黑骑士 Dark Knight"));
    }
}
