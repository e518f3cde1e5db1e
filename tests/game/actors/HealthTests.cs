/*
 * Checks how health is scaled, lost, healed and protected, by calling Health directly or by
 * playing in a small room. A hit is refused 55 frames after the last one and lands after 65, so
 * tests that need each hit to count wait 65.
 */
namespace Mossgate.Tests;

public sealed class HealthTests
{
    private const string Room = "#....#\n#.@..#\n######";

    /// <summary>
    /// The growth is no plain factor: in world 2, level 1, 3 becomes 6 but 1 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3, 3)]
    [InlineData(3, 1, 4, 4)]
    [InlineData(3, 2, 1, 6)]
    [InlineData(3, 3, 9, 9)]
    [InlineData(1, 2, 1, 3)]
    public void Enemies_toughen_with_the_level_up_to_threefold(int authored, int world, int level, int expected) =>
        Assert.Equal(expected, Health.ScaledForEnemy(authored, world, level));

    [Fact]
    public void A_hit_gives_a_second_of_safety_and_a_won_level_gives_it_for_good()
    {
        using var game = HeadlessGame.InRoom(Room);
        var health = game.Player.Health!;

        Assert.False(health.TakeHeal(1));
        Assert.True(health.TakeDamage(1));
        game.Wait(55);
        Assert.False(health.TakeDamage(1));
        game.Wait(10);
        Assert.True(health.TakeDamage(1));
        // Two hits have landed, so healing 5 would overshoot; the result is held at the full 3.
        Assert.True(health.TakeHeal(5));
        Assert.Equal(3, health.health);

        // Outlasts the second hit's safety, so that only the won level can refuse the next hit.
        game.Wait(65);
        GameManager.Me.LevelEndedWon();
        Assert.False(health.TakeDamage(1));
    }

    [Fact]
    public void The_tutorial_cannot_kill()
    {
        using var game = HeadlessGame.InRoom(Room);
        GameManager.Me.SetWorldLevelNumberAndName(1, 1);

        // Five hits are more than the hero's 3 health, so the last ones test the floor of 1.
        for (var hit = 0; hit < 5; hit++)
        {
            game.Player.Health!.TakeDamage(1);
            game.Wait(65);
        }

        Assert.Equal((1, 0), (game.Player.Health!.health, game.Deaths));
        Assert.Contains("在教程模式里玩家不会死亡", game.Texts);
    }

    [Fact]
    public void A_swing_hits_once_in_front_and_not_behind()
    {
        using var game = HeadlessGame.InRoom("#......#\n#.1@1..#\n########", """
            1: { components: { BoxCollider: { offset: [0, 8], size: [8, 16] }, ScriptObjectHealth: { maxHealth: 9, health: 9 } } }
            """);
        // Without critical hits the damage is fixed, and 9 to 8 means exactly one hit.
        game.Player.MeleeCritPercent = 0;

        game.Hold("attack");
        game.Wait(30);

        Assert.Equal([9, 8], game.FindAll<ScriptObjectHealth>().Select(target => target.health));
        Assert.Equal(Player.States.Normal, game.Player.State);
    }
}
