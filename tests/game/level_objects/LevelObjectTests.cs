/*
 * Plays a hero through rooms with keys, checkpoints, crates, hazards, springs, covers and doors,
 * and checks what they do to him or to the game. Rooms are drawn as text; a script given to Play
 * has one line per stretch, a count of frames followed by the buttons held. Crates and doors also
 * reach GameManager, which knows the unlocked items and the current level. The last test inspects
 * the drawn quads after each step instead of positions.
 */
namespace Mossgate.Tests;

public sealed class LevelObjectTests
{
    [Theory]
    [InlineData('K', true)]
    [InlineData('.', false)]
    public void A_key_opens_its_gate_and_nothing_else_does(char onTheWay, bool opens)
    {
        using var game = HeadlessGame.InRoom(
            $"###########\n#.........#\n#.........#\n#@{onTheWay}..1G...#\n###########",
            "1: { extends: Objects/LockedLever, params: { target: Gate } }");

        // Walks over the key's cell to the lever, strikes it, gives the gate 40 frames and then
        // walks on.
        game.Play("32 right\n10\n1 attack\n40\n60 right");

        // The gate fills cell 6, so 112 is its far side.
        Assert.Equal(opens, game.Player.WorldPosition.X > 7 * 16);
        // Holds in both cases: the key is used up on the lever, or was never there.
        Assert.False(game.Player.HasItem("Key"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_checkpoint_touched_last_is_where_the_hero_comes_back()
    {
        using var game = HeadlessGame.InRoom("#...........#\n#...........#\n#@..F...F...#\n#############");
        // The first walk passes both checkpoints, in cells 4 and 8, and he dies beyond them, so 8
        // counts. The second starts at 8 and goes left over 4, so the one touched last wins and
        // not the furthest.
        foreach (var (way, until, cell) in new[] { ("right", 11, 8), ("left", 2, 4) })
        {
            game.Until(() => (int)game.Player.WorldPosition.X / 16 == until, way);
            game.Player.Health!.TakeDamage(3);
            game.Wait(90);
            Assert.Equal(cell, (int)game.Player.WorldPosition.X / 16);
        }
    }

    [Fact]
    public void An_item_crate_unlocks_its_item_and_stays_away_afterwards()
    {
        using var game = HeadlessGame.InRoom("#.....#\n#.....#\n#.@1..#\n#######",
            "1: { extends: Objects/ItemCrate, params: { item: Weapon.Spear } }");
        for (var blow = 0; blow < 3; blow++) game.Play("1 attack\n30");
        Assert.True(GameManager.Me.IsItemUnlocked("Weapon.Spear"));
        Assert.Contains("Found Weapon", game.Texts);

        game.Press(Control.Escape);
        GameManager.Me.SendMainStateEvent("Event.Game.Restart");
        // Load has to be seen first; waiting for Play alone could end before the restart had
        // begun.
        game.WaitFor("Load");
        game.WaitFor("Play");
        game.Wait(2);
        // The reloaded level leaves the crate out, as its item is already unlocked.
        Assert.Empty(game.FindAll<ItemCrate>());
    }

    [Theory]
    [InlineData('^', 0)]
    [InlineData('t', 0)]
    [InlineData('*', 0)]
    [InlineData('O', 0)]
    [InlineData('Z', 0)]
    [InlineData('f', 0)]
    [InlineData('~', 0)]
    [InlineData('V', 3)]
    public void Each_hazard_hurts(char hazard, int cellsUp)
    {
        var rows = new[] { "#.......#", "#.......#", "#.......#", "#@......#" };
        // Swaps one character in column 4, so the row keeps its width; 3 cells up is the row under
        // the ceiling.
        rows[3 - cellsUp] = rows[3 - cellsUp].Remove(4, 1).Insert(4, hazard.ToString());
        using var game = HeadlessGame.InRoom($"#########\n{string.Join('\n', rows)}\n#########");

        // Stops as soon as he is hurt, or just past 66, inside the hazard's cell from 64 to 80.
        // There he waits up to 300 frames more, which gives a hazard that is not harmful at once
        // its time.
        game.Until(() => game.Player.WorldPosition.X > 66 || game.Player.Health!.health < 3, "right");
        game.Until(() => game.Player.Health!.health < 3, limit: 300);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_spring_throws_whoever_lands_on_it_and_a_refill_is_taken_only_when_of_use()
    {
        using var game = HeadlessGame.InRoom(string.Concat(Enumerable.Repeat("#......#\n", 9)) + "#@.d..S#\n########");
        var refill = game.Find<Refill>();
        game.Until(() => game.Player.WorldPosition.X > 50, "right");
        // He has entered the refill's cell, which begins at 48, but has no dash to restore, so it
        // stays.
        Assert.True(refill.Pickable);
        game.Play("3 down dash");
        // The dash makes it useful: it is taken and no cooldown is left.
        Assert.Equal((false, 0), (refill.Pickable, game.Player.DashCooldownLeft));

        game.Hold("right", 60);
        game.Hold("right jump", 10);
        // The floor is at 16, so he must rise more than 100 units above it, over 6 tiles.
        game.Until(() => game.Player.WorldPosition.Y > 16 + 100, "right", limit: 90);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(40)]
    public void A_cover_is_open_exactly_while_the_hero_is_behind_it_and_is_announced_once(int framesInside)
    {
        using var game = HeadlessGame.InLevelText("""
            map: |
              ########
              #......#
              #@.....#
              ########
            walls: |
              ........
              ....???.
              ....???.
              ........
            """);
        var (cover, outside) = (game.Find<SecretRevealer>().SecretTilemap!, game.Player.WorldPosition);
        // Sets him down by turns behind the cover, at 90, and back at his start. Stays of 2, 3 or
        // 8 frames may leave a fade unfinished, so the alpha is checked only after 40: 0 inside, 1
        // outside.
        foreach (var (x, frames) in new[] { (90, framesInside), (outside.X, 40), (90, 40), (outside.X, 3), (90, 40) })
        {
            game.Player.WorldPosition = outside with { X = x };
            game.Wait(frames);
            if (frames == 40) Assert.Equal(x == 90 ? 0 : 1, cover.Alpha);
        }
        // Three entries, one announcement.
        Assert.Single(game.Sounds, "SecretRevealed");
    }

    [Theory]
    [InlineData(1, "World.1.Level.1")]
    [InlineData(2, null)]
    public void A_door_starts_its_level_when_struck_if_that_is_open_and_never_in_passing(int level, string? starts)
    {
        using var game = HeadlessGame.InRoom(
            "#.......#\n#.......#\n#.......#\n#@..1...#\n#########",
                $"1: {{ extends: Objects/LevelDoor, params: {{ level: {level} }} }}");
        var village = GameManager.Me.CurrentLevelName;
        game.Hold("right", 70);
        // Having walked past the door, he comes back to stand in front of it; without a blow
        // nothing may start, even after another 60 frames.
        game.Until(() => game.Player.WorldPosition.X < 76, "left");
        game.Wait(60);
        Assert.Equal(village, GameManager.Me.CurrentLevelName);

        game.Play("1 attack\n32");
        // Either state ends the wait, since a door that refuses leaves the game in Play; the
        // level's name then tells the two cases apart.
        game.Until(() => game.MainState is "Play" or "Load");
        Assert.Equal(starts ?? village, GameManager.Me.CurrentLevelName);
    }

    [Fact]
    public void A_locked_door_struck_from_before_it_answers_with_a_denial_and_a_rattle_of_its_lock()
    {
        using var game = HeadlessGame.InRoom(
            "#.......#\n#.......#\n#.......#\n#@...1..#\n#########", "1: { extends: Objects/LevelDoor, params: { level: 2 } }");
        var padlock = game.Find("Padlock").Get<SpriteClipPlayer>()!;
        // Short of the door's step, where a player who has nothing to enter may well stand and strike.
        game.Until(() => game.Player.WorldPosition.X > 4 * 16 + 2, "right");
        game.Play("1 attack\n4");

        Assert.Contains("DoorDenied", game.Sounds);
        Assert.Contains("先通过上一关 Win the level before", game.Texts);
        var resting = game.Find("Resting");
        var seen = new List<(Sprite?, bool)>();
        // Records 40 frames in pairs: the padlock's current sprite and whether the resting lock is
        // active.
        for (var frame = 0; frame < 40; frame++, game.Wait(1)) seen.Add((padlock.sprite, resting.IsActive));
        Assert.True(seen.Distinct().Count() >= 4, "the lock should move through its shake");
        // While it rattles, the lock at rest is away, and then it is back alone.
        Assert.DoesNotContain(seen, each => each.Item1 != seen[^1].Item1 && each.Item2);
        // The last four frames are alike, so the shake has to be over within 36.
        Assert.All(seen[^4..], each => Assert.Equal(seen[^1], each));
        Assert.True(resting.IsActive);
        Assert.Equal("Play", game.MainState);
    }

    /// <summary>
    /// In the village, a hero who strikes a locked door, on the ground and in a jump past its plaque, is drawn whole in front of
    /// it: no quad of the door, its lock at rest or rattling, or its number comes after one of his, or of his blow's, that it
    /// overlaps. The parts are told apart by a tint of their own, which changes nothing of the order.
    /// </summary>
    [Fact]
    public void The_hero_and_his_blow_are_drawn_in_front_of_a_locked_door_that_he_strikes()
    {
        using var game = HeadlessGame.InLevel("Menu.Level.Selection");
        var numbers = game.FindAll<WorldAndLevelNumberContainer>().Single(each => each is { WorldNumber: 1, LevelNumber: 2 });
        var door = numbers.Object;
        var (doorTint, heroTint) = (new Color(0.25f, 0.5f, 0.75f), new Color(0.75f, 0.5f, 0.25f));
        // Compares without alpha, because the tinting below keeps each part's own.
        static bool Is(Color color, Color tint) => color with { A = 1 } == tint;
        var faults = new List<string>();
        var list = new DrawList();
        void Look()
        {
            // Tints anew after every step, since parts such as the blow's may appear at any time.
            // The door is asked first, so its parts are never counted as the hero's, even at
            // DrawOrder.Hero or above.
            foreach (var part in game.FindAll<Renderer>())
            {
                var tint = part.Object.IsWithin(door) ? doorTint
                    : part.Object.IsWithin(game.Player.Object) || part.order >= DrawOrder.Hero ? heroTint : part.color;
                part.color = tint with { A = part.color.A };
            }
            foreach (var text in game.FindAll<Graphic>().Where(each => each.Object.IsWithin(door))) text.color = doorTint;
            game.Scene.Display.DrawWorld(list);
            var hero = new List<Box>();
            // Quads are taken in drawing order, so a door quad is at fault only if it covers a
            // hero quad that came before it.
            foreach (var quad in list.Quads)
            {
                var box = Box.Between(Vector2.Zero, new Vector2(quad.Width, quad.Height)).Transformed(quad.Transform);
                if (Is(quad.Color, heroTint)) hero.Add(box);
                else if (Is(quad.Color, doorTint) && hero.Any(below => Sight.Hides(below, box)))
                    faults.Add($"frame {game.Frames}: a quad of {quad.Atlas} at {box.Min} over the hero");
            }
        }

        game.Until(() => game.Player.WorldPosition.X > numbers.WorldPosition.X - 4, "right");
        game.Wait(10);
        // Watching starts once he stands at the door, just before the first strike.
        game.Stepped += Look;
        game.Play("1 attack\n40\n1 jump\n6\n1 attack\n40");

        // Proves that the door was struck; without it an empty list of faults would say little.
        Assert.Contains("DoorDenied", game.Sounds);
        // Five faults at most keep a failure readable.
        Assert.Empty(faults.Take(5));
    }
}
