/*
 * Checks enemies by playing them in small headless rooms: how they hurt, die, walk, crawl, shoot
 * and summon. Most tests build their room with Facing; the rest write a map by hand, where one
 * character is one tile of 16 units and a legend gives meaning to extra letters. A test then
 * advances frames with Step, Wait or Until and reads positions, health and sounds from the live
 * objects. Every test makes and disposes its own game.
 */
namespace Mossgate.Tests;

public sealed class EnemyTests
{
    /// <summary>A closed room with the enemy some tiles to the right of the hero, and some above the floor.</summary>
    private static HeadlessGame Facing(char enemy, int tilesAway = 4, int tilesUp = 0, string legend = "")
    {
        // Every row is an array of its own, 13 characters wide like the walls above and below, so
        // a letter can be put in place without shifting the map. To stay inside the walls,
        // tilesAway can be at most 9 and tilesUp at most 7.
        var rows = Enumerable.Range(0, 8).Select(_ => "#...........#".ToCharArray()).ToArray();
        rows[^1][2] = '@';
        rows[^(1 + tilesUp)][2 + tilesAway] = enemy;
        return HeadlessGame.InRoom(
            $"#############\n{string.Join('\n', rows.Select(row => new string(row)))}\n#############", legend);
    }

    /// <summary>
    /// Takes the first health that is not the hero's, so the room should hold just one other; First
    /// throws if there is none.
    /// </summary>
    private static Health FoeIn(HeadlessGame game) => game.FindAll<Health>().First(health => health != game.Player.Health);

    private static bool HeroIsHurt(HeadlessGame game) => !game.Player.Health!.HasMaxHealth();

    [Theory]
    [InlineData('w', 0, null)]
    [InlineData('b', 0, null)]
    [InlineData('T', 0, "EnemyWindup")]
    [InlineData('s', 0, "EnemyWindup")]
    [InlineData('p', 0, "EnemyWindup")]
    [InlineData('l', 0, "EnemyWindup")]
    [InlineData('B', 2, "Bat")]
    [InlineData('i', 4, "FlameWarn")]
    [InlineData('u', 0, "Summon")]
    [InlineData('c', 0, "EnemyWindup")]
    [InlineData('1', 0, null)]
    public void Each_enemy_hurts_a_hero_who_stands_still_and_warns_of_an_attack(char enemy, int tilesUp, string? warning)
    {
        using var game = Facing(enemy, tilesUp: tilesUp, legend: "1: { extends: Enemies/Wasp, params: { to: [-70, 0] } }");
        if (warning != null)
        {
            // The sound must leave at least 26 frames to react: the hero, who does not move, still
            // has to be whole at that point.
            game.Until(() => game.Sounds.Contains(warning));
            game.Wait(26);
            Assert.False(HeroIsHurt(game));
        }
        game.Until(() => HeroIsHurt(game), limit: 2400);

        // Exactly one point may go, so a heavier blow, or two that land in the same frame, fails.
        Assert.Equal(game.Player.Health!.maxHealth - 1, game.Player.Health!.health);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void Each_enemy_falls_to_the_sword_pays_and_is_then_harmless(char enemy)
    {
        using var game = Facing(enemy);
        var foe = FoeIn(game);
        // The hero is put next to the foe over and over, so he is kept from harm until it is dead.
        game.Player.Health!.invincible = true;
        for (var frame = 0; !foe.dead; frame++)
        {
            Assert.True(frame < 600, "it survived");
            // Follows the foe frame by frame, 22 units to its left and on the floor at height 16,
            // while the attack is pressed anew every second frame.
            game.Player.WorldPosition = new Vector2(MathF.Round(foe.WorldPosition.X) - 22, 16);
            game.Step(frame % 2 == 0 ? Buttons.Attack : Buttons.None);
        }
        // The kill must freeze time within 3 frames. During the stop the hero loses his protection
        // and is moved onto the body; shots still flying are switched off first, or their hit
        // would be taken for the body's.
        game.Until(() => Time.Scale == 0, limit: 3);
        foreach (var shot in game.FindAll<Projectile>()) shot.Object.SetActive(false);
        game.Player.Health!.invincible = false;
        game.Player.WorldPosition = new Vector2(MathF.Round(foe.WorldPosition.X), 16);
        game.Until(() => !foe.Exists(), limit: 60);
        game.Wait(3);

        Assert.False(HeroIsHurt(game));
        Assert.Contains("EnemyHurt", game.Sounds);
        Assert.Contains("EnemyDeath", game.Sounds);
        // Standing on the spot, he may have picked the coin up already, so its sound counts as
        // well as a body left lying.
        Assert.True(game.Sounds.Contains("Coin") || game.FindAll<RigidBody>().Count > 0, "it left nothing");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Spreads the string into its characters, giving one test case for each of the 11 letters.
    /// </summary>
    public static TheoryData<char> Cast => [.. "wbTsplBWiuc"];

    [Theory]
    [InlineData('w', "#####")]
    [InlineData('w', "=====")]
    [InlineData('T', "#####")]
    [InlineData('s', "=====")]
    public void A_walker_keeps_to_its_ledge_and_faces_the_way_it_goes(char enemy, string ledge)
    {
        // The ledge is 5 tiles, 80 units, wide, with the enemy above its middle.
        using var game = HeadlessGame.InRoom(
            $"#...........#\n#...........#\n#.......{enemy}...#\n#.....{ledge}.#\n#@..........#\n#############");
        var walker = FoeIn(game).Object;
        // The height is taken before the first wait, so a fall from the ledge at any later time
        // shows in the final comparison.
        var (start, least, most) = (walker.Position, float.MaxValue, 0f);
        game.Wait(60);
        for (var look = 0; look < 40; look++)
        {
            var (x, facing) = (walker.Position.X, walker.LocalScale.X);
            game.Wait(20);
            // The sign of the scale is the facing. Where it differs between two looks, the enemy
            // turned on the way and its shift proves nothing; otherwise shift and facing must
            // agree, and standing still fails too.
            if (facing == walker.LocalScale.X) Assert.True((walker.Position.X - x) * facing > 0);
            (least, most) = (MathF.Min(least, x), MathF.Max(most, x));
        }
        Assert.Equal(start.Y, walker.Position.Y);
        // Asks for more than half of the 80 units, so pacing on the spot does not pass.
        Assert.True(most - least > 45);
    }

    [Theory]
    [InlineData("......", ".b##..", 1)]
    [InlineData("..b...", "..##..", -1)]
    [InlineData("......", "b.....", -1)]
    [InlineData("..b...", "......", 0)]
    public void A_beetle_goes_round_every_corner_head_first_or_waits_for_a_surface(string upper, string lower, int direction)
    {
        // The beetle has the upper chamber to itself; the hero sits in the one below, out of its
        // way.
        using var game = HeadlessGame.InRoom(
            $"########\n#......#\n#{upper}#\n#{lower}#\n#......#\n########\n#......#\n#@.....#\n########",
            $"b: {{ extends: Enemies/Beetle, params: {{ speed: 55, direction: {direction} }} }}");
        var beetle = game.Find<WallCrawlerEnemy>();
        // Rotations are gathered as exact floats: a full round gives 4 values, provided a side
        // brings back the very same number each time, and a beetle without a surface keeps its 1.
        var turns = new HashSet<float>();
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            turns.Add(beetle.Object.Rotation);
            Assert.False(beetle.CollisionSelf(Layers.Solid));
            // The beetle's local X axis, turned into world space, is where its head points. A
            // negative product would mean crawling backwards; zero lets it rest.
            Assert.True(Vector2.Dot(beetle.Speed, Vector2.TransformNormal(Vector2.UnitX, beetle.Object.ToWorld)) >= 0);
        }
        Assert.Equal(direction == 0 ? 1 : 4, turns.Count);
    }

    [Fact]
    public void A_beetle_turning_onto_nothing_stays_near()
    {
        using var game = Facing('b', tilesUp: 4);
        var beetle = game.Find<WallCrawlerEnemy>();
        var start = beetle.WorldPosition;
        // Called directly in mid-air, where no surface is near, to see that the turn moves it no
        // further than 24 units, one and a half tiles.
        beetle.CrawlVertical((int)start.X, -1, 1, ledge: false);
        Assert.InRange(Vector2.Distance(start, beetle.WorldPosition), 0, 24);
    }

    [Fact]
    public void A_swing_knocks_a_fireball_down_and_the_reused_one_flies_and_hurts_like_new()
    {
        using var game = Facing('p', tilesAway: 7);
        Projectile? first = null;
        for (var shot = 0; shot < 3; shot++)
        {
            game.Until(() => game.FindAll<Projectile>().Count > 0);
            var ball = game.Find<Projectile>();
            // The first pass stores the ball and compares it with itself; later passes demand the
            // same object, which shows that it is reused.
            Assert.Same(first ??= ball, ball);
            game.Until(() => ball.WorldPosition.X < game.Player.WorldPosition.X + 30);
            // The first two balls are struck once they are within 30 units of the hero; the third
            // meets no sword and must hurt him.
            game.Until(() => !ball.IsLive, holding: shot < 2 ? "attack" : "");
            Assert.Equal(shot == 2, HeroIsHurt(game));
        }
    }

    [Fact]
    public void A_shot_passes_other_enemies_and_a_crate_is_cover()
    {
        using var game = HeadlessGame.InRoom(
            "#..........#\n#..........#\n#@.x..1..p.#\n############",
            "1: { extends: Enemies/Worm, params: { speed: 0, size: [16, 30] } }");
        // Waits for a lone shot left of 80. The worm stands in cell 6, which begins at 96, so the
        // shot has passed it, while the crate in cell 3 is still ahead.
        game.Until(() => game.FindAll<Projectile>() is [{ WorldPosition.X: < 80 }]);
        game.Wait(120);
        Assert.All(game.FindAll<HealthBase>(), health => Assert.True(health.HasMaxHealth()));
    }

    [Fact]
    public void A_cannon_takes_its_angles_in_turn()
    {
        using var game = Facing('1', tilesAway: 6,
            legend: "1: { extends: Enemies/Cannon, params: { first: 90, second: 45, third: 135 } }");
        foreach (var angle in (int[])[90, 45, 135, 90])
        {
            game.Until(() => game.FindAll<Projectile>().Count > 0);
            game.Wait(4);
            Assert.Equal(angle, Geometry.AngleOf(game.Find<Projectile>().Rb2D.Velocity), 0.5f);
            // Lets the shot vanish first, so that the next one found belongs to the next angle.
            // The fourth angle, 90 again, shows the cycle starting over.
            game.Until(() => game.FindAll<Projectile>().Count == 0);
        }
    }

    [Fact]
    public void A_summoner_never_has_more_than_two_imps()
    {
        using var game = Facing('u');
        game.Player.Health!.invincible = true;
        var most = 0;
        // Looks every 15 frames, 1800 in all. The result must be exactly 2, so a summoner that
        // stops at one imp fails as well.
        for (var look = 0; look < 120; look++, game.Wait(15))
            most = Math.Max(most, game.FindAll<Health>().Count(health => health is { Name: "Imp", dead: false }));
        Assert.Equal(2, most);
        Assert.Empty(game.Errors);
    }
}
