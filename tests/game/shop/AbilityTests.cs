/*
 * These tests equip a throwing ability, use it in a small room and check whom it hurts, what it
 * costs and what it sets off. Most start from Range, which puts two sturdy dummies ahead of the
 * hero, and read the targets through Dummies; the others draw their own room with crates, levers
 * or live enemies. Both helpers let the room run two frames before anything is thrown, and the
 * tests index the dummies in the order FindAll gives them.
 */
namespace Mossgate.Tests;

public sealed class AbilityTests
{
    /// <summary>
    /// The box is 24 high and lifted by half of that, so it stands on the dummy's origin. With 500
    /// health a dummy outlives the tests' hits, and a hit shows as health below the maximum.
    /// </summary>
    private const string Dummy = """
        1: { tag: Enemy, components: { BoxCollider: { size: [12, 24], offset: [0, 12], trigger: true }, Entity: , Health: { maxHealth: 500 } },
             children: { SpriteHolder: } }
        """;

    [Theory]
    [InlineData("Ability.BasicAppleThrow", true, false)]
    [InlineData("Ability.AcornShot", true, true)]
    [InlineData("Ability.Bomb", true, true)]
    [InlineData("Ability.Firefly", true, false)]
    public void Each_ability_costs_its_apples_spares_the_hero_and_hurts_in_its_own_way(string id, bool hitsFirst, bool hitsSecond)
    {
        using var game = Range();
        game.Player.EquipAbility(id);

        game.Play("1 throw\n120");

        Assert.Equal([hitsFirst, hitsSecond], Dummies(game).Select(dummy => !dummy.HasMaxHealth()));
        // The hero starts with 5 apples and 3 hearts, so the apples left are 5 less the ability's
        // cost and the hearts must be untouched.
        Assert.Equal((5 - game.Player.EquippedAbility!.AppleCostPerUse, 3), (game.Player.NumApples, game.Player.Health!.health));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("Ability.BasicAppleThrow")]
    [InlineData("Ability.AcornShot")]
    [InlineData("Ability.Bomb")]
    public void What_is_thrown_breaks_crates_and_works_levers(string id)
    {
        // Builds a fresh room for the given floor row and judges it before the game is disposed on
        // return.
        bool Throw(string row, Func<HeadlessGame, bool> worked)
        {
            using var game = HeadlessGame.InRoom(string.Concat(Enumerable.Repeat("#..........#\n", 6)) + row + "\n############");
            game.Wait(2);
            game.Player.EquipAbility(id);
            game.Play("1 throw\n90");
            return worked(game);
        }

        // One broken crate of the two is enough, as is one lever thrown in the next check.
        Assert.True(Throw("#@....xx...#", game => game.FindAll<ScriptObjectHealth>().Count < 2));
        Assert.True(Throw("#@....LL..G#", game => game.FindAll<Interactable>().Exists(lever => lever.Toggle)));
    }

    [Fact]
    public void The_firefly_goes_on_to_the_next_enemy_and_leaves_after_its_time()
    {
        using var game = Range();
        game.Player.EquipAbility("Ability.Firefly");
        var dummies = Dummies(game);
        game.Play("1 throw\n120");

        // With its first target gone and the other moved 40 further off, the firefly has to seek
        // it out by itself.
        dummies[0].Object.Destroy();
        dummies[1].WorldPosition += new Vector2(40, 0);
        game.Until(() => !dummies[1].HasMaxHealth(), limit: 200);
        game.Wait(480);
        Assert.Null(GameManager.Me.CurrentLevel!.Find("Firefly"));
    }

    [Theory]
    [InlineData('w')]
    [InlineData('b')]
    [InlineData('T')]
    [InlineData('W')]
    public void The_firefly_kills_an_enemy_that_the_hero_stands_right_beside(char enemy)
    {
        using var game = HeadlessGame.InRoom($"#.........#\n#.........#\n#.@.{enemy}.....#\n###########");
        game.Wait(2);
        var foe = Dummies(game)[0];
        // Contact with the enemy would otherwise hurt the hero during the wait.
        game.Player.Health!.invincible = true;
        game.Player.EquipAbility("Ability.Firefly");
        game.Hold("throw");
        // Puts the hero back 8 to the left of the enemy after each step, but not left of 24: an
        // enemy at 100.4 gives 92, one at 30 gives 24.
        game.Stepped += () => game.Player.WorldPosition = new Vector2(MathF.Max(24, MathF.Round(foe.WorldPosition.X) - 8), 16);

        game.Until(() => foe.dead, limit: 180);

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_acorn_goes_through_beetles_and_worms_too()
    {
        using var game = HeadlessGame.InRoom("#.........#\n#.@.bwT...#\n###########");
        game.Wait(2);
        // The list is taken before the throw, so all three enemies can still be asked whether they
        // died.
        var foes = Dummies(game);
        game.Player.EquipAbility("Ability.AcornShot");

        game.Play("1 throw\n30");

        Assert.All(foes, foe => Assert.True(foe.dead, foe.Name));
    }

    [Fact]
    public void The_hundredth_apple_flies_hits_and_costs_like_the_first()
    {
        using var game = Range();
        (game.Player.NumApples, game.Player.AbilityCritPercent) = (100, 0);
        var (dummy, flights) = (Dummies(game)[0], new List<int>());

        for (var thrown = 1; thrown <= 100; thrown++)
        {
            game.Hold("throw");
            flights.Add(game.Until(() => dummy.health == 500 - thrown));
            game.Wait(30);
            Assert.Equal(100 - thrown, game.Player.NumApples);
        }

        // Only the first has to be made, which takes a frame.
        Assert.InRange(flights.Max() - flights.Min(), 0, 1);
    }

    private static HeadlessGame Range()
    {
        var game = HeadlessGame.InRoom(string.Concat(Enumerable.Repeat("#.............#\n", 5))
            + "#@....11......#\n###############", Dummy);
        game.Wait(2);
        return game;
    }

    /// <summary>
    /// The hero has a Health too, so only those on enemies are kept.
    /// </summary>
    private static List<Health> Dummies(HeadlessGame game) =>
        game.FindAll<Health>().FindAll(health => Utils.IsEnemy(health.Object));
}
