/*
 * Throws a hundred apples at a sturdy target and compares the last with the first, so that state
 * left in a reused projectile shows up as a different hit, price or path.
 */
namespace Mossgate.Tests;

public sealed class ProjectileReuseTests
{
    [Fact]
    public void The_hundredth_apple_flies_hits_and_costs_like_the_first()
    {
        using var game = HeadlessGame.InRoom(
            "#..........#\n#..........#\n#..........#\n#..........#\n#.@...1....#\n############",
            "1: { extends: Enemies/Spitter, params: { health: 1000, range: 0, size: [12, 60], middle: [0, 30] } }");
        var (hero, target) = (game.Player, game.Find("Spitter").Get<Health>()!);
        // Critical hits are turned off so that equal throws do equal damage.
        hero.AbilityCritPercent = 0;
        var throws = new List<(Projectile Apple, int Frames, Vector2 End, int Damage, int Cost)>();
        while (throws.Count < 100)
        {
            game.Wait(60);
            // Stocked before the counts are read, or the apple gained would hide the one spent.
            hero.PickedApple(1);
            var (apples, health) = (hero.NumApples, target.health);
            game.Until(() => game.FindAll<Projectile>().Count > 0, holding: "throw");
            var apple = game.Find<Projectile>();
            var frames = game.Until(() => !apple.IsLive);
            throws.Add((apple, frames, apple.WorldPosition, health - target.health, apples - hero.NumApples));
        }

        var (first, last) = (throws[0], throws[^1]);
        // Without this, two throws that both did nothing would compare as equal.
        Assert.True(first is { Damage: > 0, Cost: > 0 });
        Assert.Equal((first.Apple, first.Damage, first.Cost), (last.Apple, last.Damage, last.Cost));
        // A new copy is handed out later in its frame than a reused one.
        Assert.InRange(last.Frames - first.Frames, -1, 1);
        Assert.InRange(Vector2.Distance(first.End, last.End), 0, 0.1f);
    }
}
