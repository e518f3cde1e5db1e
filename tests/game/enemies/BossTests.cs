/*
 * Tests the fight with BossDarkKnight without a window, in a small arena written as text and in
 * two real boss levels. The tests steer it by setting health and positions directly, then step the
 * game until his fsm or the game reaches a state. What must hold in every frame is checked in a
 * Stepped handler or after single waits. Whether he can be seen is judged by Hidden from his
 * picture, not his body, and Ledges finds the places from which the hero looks.
 */
using Move = Mossgate.Game.BossDarkKnight.States;

namespace Mossgate.Tests;

public sealed class BossTests
{
    // A ledge that the map draws six rows over the knight's floor is stood on at the top of its cell, seven tiles up.
    private const float LowLedges = 7 * TileMap.CellSize;

    /// <summary>
    /// The seven solid rows put the floor at 7 * 16 = 112, and the 22 columns put the middle at x =
    /// 176; tests below rely on both numbers.
    /// </summary>
    private static HeadlessGame Arena(string boss = "DarkKnight") => HeadlessGame.InLevelText($$"""
        components: { LevelInfo: { IsBossLevel: true, Boss: DarkKnight } }
        legend: { D: { extends: Enemies/{{boss}} } }
        map: |
        {{string.Concat(Enumerable.Repeat("  #....................#\n", 9))}}  #...@...........D....#
        {{string.Concat(Enumerable.Repeat("  ######################\n", 7))}}
        """);

    /// <summary>Where his picture lies in the world, which reaches well past his body.</summary>
    private static Box Drawn(BossDarkKnight boss) => Sight.Drawn(boss.Object.GetInChildren<SkeletonAnimation>()!);

    /// <summary>
    /// The cases close in on the limits: for a hero 90 above, the roll turns between 0.75 and 0.85;
    /// for one on his level at roll 0.25, the move turns between 48 and 49 pixels.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0, 90, Move.SpawnProjectilePrepare)]
    [InlineData(0.85f, 0, 90, Move.AirDashStart)]
    [InlineData(0.25f, 49, 0, Move.SpawnProjectilePrepare)]
    [InlineData(0.25f, 48, 0, Move.GroundDashPrepare)]
    [InlineData(0.6f, 100, 0, Move.AirDashStart)]
    public void His_move_depends_on_where_the_hero_is(float roll, int away, int above, Move move)
    {
        using var game = Arena();
        var boss = game.Find<BossDarkKnight>();
        Assert.Equal(move, boss.ChooseMove(roll, boss.WorldPosition + new Vector2(-away, above)));
    }

    [Theory]
    [InlineData("DarkKnight")]
    [InlineData("DarkKnightHall")]
    public void All_three_moves_hurt_a_hero_who_stands_still(string template)
    {
        using var game = Arena(template);
        var boss = game.Find<BossDarkKnight>();
        var hurtBy = new HashSet<Move>();
        // Holds the last blow that began, and outlasts its state, so that a projectile that lands
        // later is still put down to the right move. Rest means that no blow has begun yet.
        var move = Move.Rest;
        game.Player.Health!.isInfiniteHealth = true;
        game.Player.Health!.OnTakeDamageEvent.Add(() => hurtBy.Add(move));
        game.Stepped += () =>
        {
            if (boss.fsm.State is Move.SpawnProjectile or Move.GroundDash or Move.AirDashMoveToPlayer) move = boss.fsm.State;
            // After a dash the hero is set 90 pixels off, toward the arena's middle, so that he is
            // not left beside the knight. After a projectile he stays put, or it could miss him.
            if (boss.fsm.State == Move.TransitionToRest && move != Move.SpawnProjectile)
                game.Player.WorldPosition = new Vector2(boss.WorldPosition.X + (boss.WorldPosition.X < 176 ? 90 : -90), 112);
        };
        game.Until(() => hurtBy.Count == 3, limit: 6000);
        Assert.DoesNotContain(Move.Rest, hurtBy);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void His_bar_follows_his_health_and_killed_in_the_air_he_falls_harmless_and_the_level_is_won()
    {
        using var game = Arena();
        var boss = game.Find<BossDarkKnight>();
        var health = boss.Health!;
        game.Player.Health!.isInfiniteHealth = true;
        game.Wait(2);
        health.TakeDamage(5);
        Assert.Equal(1 - 5f / health.maxHealth, UIGameHUD.Me.BossHealth!.fillImage!.fillAmount, 0.001f);

        // Waits for the hero's own safety to end too, since it would hide a touch that still
        // hurts.
        game.Until(() => boss.fsm.State == Move.AirDashPauseMidAir && !game.Player.Health!.invincible, limit: 6000);
        game.Player.Health!.isInfiniteHealth = false;
        health.TakeDamage(99);
        // Puts the hero right on the falling knight; full health at the end shows that the touch
        // did nothing.
        game.Player.WorldPosition = boss.WorldPosition;
        game.WaitFor("Results");

        Assert.True(game.Player.Health!.HasMaxHealth());
        Assert.Equal(112, boss.WorldPosition.Y, 0.5f);
        Assert.Empty(game.Errors);
    }

    // 720 lines is the shortest view at four pixels to one; at 680 the world is drawn three to one.
    public static TheoryData<string, int> BossLevelsInWindows =>
        new() { { "World.1.Level.10", 720 }, { "World.1.Level.10", 680 }, { "World.2.Level.10", 720 }, { "World.2.Level.10", 680 } };

    public static TheoryData<string, int, int> BossLevelsInEveryWindow
    {
        get
        {
            // Pairs each level with each window size, as whole numbers because the tests take
            // width and height apart.
            TheoryData<string, int, int> cases = [];
            foreach (var level in new[] { "World.1.Level.10", "World.2.Level.10" })
                foreach (var window in Sight.Windows) cases.Add(level, (int)window.X, (int)window.Y);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(BossLevelsInEveryWindow))]
    public void While_he_waits_under_his_banner_the_hero_sees_him_whole_and_clear_of_the_hud_from_where_he_spawns(
        string level, int width, int height)
    {
        using var game = HeadlessGame.InLevel(level, HeadlessGame.Defaults with { WindowSize = new Vector2(width, height) });
        var boss = game.Find<BossDarkKnight>();

        // Looks before the first wait as well, so the frame in which the level appears counts too.
        for (var frame = 0; frame < 60; frame++, game.Wait(1)) Assert.Null(Hidden(game, boss));
        // Shows that the frames above were spent waiting, with the banner still up at their end.
        Assert.Equal(Move.Rest, boss.fsm.State);
        Assert.NotEqual(UIGameHUD.MessageState.Invisible, UIGameHUD.Me.messageState);
    }

    // Within a hundred pixels he is a threat that the hero must see, from the floor and from every ledge that he fights from.
    [Theory]
    [MemberData(nameof(BossLevelsInEveryWindow))]
    public void On_his_floor_near_the_hero_he_is_seen_whole_and_clear_of_the_hud_along_the_route_and_from_every_ledge(
        string level, int width, int height)
    {
        var window = new Vector2(width, height);
        // Collected rather than asserted at once, so that a failure shows how widely he is hidden.
        List<string> hidden = [];
        void Look(HeadlessGame game, string where)
        {
            // However the camera leans toward him, the hero stays in view.
            if (!game.Scene.Display.Camera!.View.Contains(game.Player.WorldPosition)) hidden.Add($"the hero at frame {game.Frames}, {where}");
            // A dead knight is no threat, and a hero in mid-jump is not held to the rule.
            if (game.FindAll<BossDarkKnight>().FirstOrDefault() is not { Health.dead: false } boss || !game.Player.onGround) return;
            var (hero, knight) = (game.Player.WorldPosition, boss.WorldPosition);
            var onHisFloor = MathF.Abs(knight.Y - boss.groundY) < 0.5f;
            // Leaves out a knight in the air, one more than 100 pixels to the side, and a hero
            // above the highest ledge that counts.
            if (!onHisFloor || MathF.Abs(hero.X - knight.X) > 100 || hero.Y - boss.groundY > LowLedges + 0.5f) return;
            if (Hidden(game, boss) is { } what) hidden.Add($"{what} at frame {game.Frames}, {where}, hero at {hero}, knight at {knight}");
        }

        Sight.AlongRoute(level, window, game => Look(game, "on the route"));

        var ledges = Ledges(level);
        using var fight = HeadlessGame.InLevel(level, HeadlessGame.Defaults with { WindowSize = window });
        fight.Player.Health!.isInfiniteHealth = true;
        var floor = fight.Find<BossDarkKnight>().groundY;
        // The hero is put on the ledges directly, so the knight is woken by hand instead of
        // waiting for him.
        fight.Find<BossDarkKnight>().Wake();
        // Guards the loop below: if the search missed a height or the map changed, fewer places
        // would be tested without a sign.
        Assert.Equal([0, 2, 4, 7], ledges.Select(ledge => (int)(ledge.Y - floor) / TileMap.CellSize).Distinct().Order());
        foreach (var ledge in ledges)
        {
            fight.Player.WorldPosition = ledge;
            // Ends early when the hero leaves the ledge's height, since he then no longer looks
            // from there.
            for (var frame = 0; frame < 240 && fight.Player.WorldPosition.Y == ledge.Y; frame++)
            {
                fight.Wait(1);
                Look(fight, $"standing at {ledge}");
            }
        }
        // Neighbouring frames fail alike, so every 25th is shown, twelve at most: 100 entries give
        // four lines.
        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Where((_, i) => i % 25 == 0).Take(12)));
    }

    /// <summary>
    /// Where the hero can stand above the arena's floor, up to the ledges six rows above it. They are found in a game of their
    /// own, since a hero put inside a wall would draw the knight after him.
    /// </summary>
    private static List<Vector2> Ledges(string level)
    {
        using var game = HeadlessGame.InLevel(level);
        var (hero, floor, ledges) = (game.Player, game.Find<BossDarkKnight>().groundY, new List<Vector2>());
        // Drops the hero from one pixel up and gives him two frames to settle. In the air he
        // yields the zero vector, which the Y > 0 test below turns away.
        Vector2 Landing(float x, float y)
        {
            hero.WorldPosition = new Vector2(x, y + 1);
            game.Wait(2);
            return hero.onGround ? hero.WorldPosition : default;
        }

        // Tries the middle of 34 columns, from x = 8 to x = 536.
        for (var x = TileMap.CellSize / 2; x < 34 * TileMap.CellSize; x += TileMap.CellSize)
        {
            // A column where he cannot stand at floor height is no part of the arena's floor.
            if (Landing(x, floor).Y != floor) continue;
            // Eight heights, from 0 to 112 above the floor; Contains drops a place reached twice.
            for (var y = floor; y <= floor + LowLedges; y += TileMap.CellSize)
            {
                if (Landing(x, y) is { Y: > 0 } ledge && ledge.Y - floor <= LowLedges && !ledges.Contains(ledge)) ledges.Add(ledge);
            }
        }
        return ledges;
    }

    /// <summary>What keeps the player from seeing him whole, if anything: the view's edge or a block of the HUD.</summary>
    private static string? Hidden(HeadlessGame game, BossDarkKnight boss)
    {
        var drawn = Drawn(boss);
        // The overlap equals the picture only when all of it lies in the view; the HUD is asked
        // about only then.
        return game.Scene.Display.Camera!.View.Intersection(drawn) != drawn ? "the edge of the view" : Sight.HudBlockOver(game, drawn);
    }

    [Theory]
    [MemberData(nameof(BossLevelsInWindows))]
    public void Once_the_hero_steps_down_he_strikes_after_his_banner_and_winds_up_in_view(string level, int height)
    {
        using var game = HeadlessGame.InLevel(level);
        game.Scene.Display.WindowSize = new Vector2(1280, height);
        var boss = game.Find<BossDarkKnight>();
        var (blows, windUps) = (0, 0);
        game.Player.Health!.isInfiniteHealth = true;
        game.Stepped += () =>
        {
            // The count rises only in frames of a blow, so the banner is checked in the first such
            // frame alone.
            if (boss.fsm.State is Move.SpawnProjectile or Move.GroundDash or Move.AirDashMoveToPlayer && blows++ == 0)
                Assert.Equal(UIGameHUD.MessageState.Invisible, UIGameHUD.Me.messageState);
            if (boss.fsm.State is not (Move.SpawnProjectilePrepare or Move.GroundDashPrepare or Move.AirDashPauseMidAir)) return;
            // Counts frames, not separate wind-ups; the range at the end shows that the view was
            // really checked, at least 100 times.
            windUps++;
            var drawn = Drawn(boss);
            Assert.Equal(drawn, game.Scene.Display.Camera!.View.Intersection(drawn));
        };
        // Twelve frames to the right take the hero off his ledge, which sets the fight going.
        game.Hold("right", 12);
        game.Wait(900);

        Assert.InRange(windUps, 100, 900);
    }

    [Theory]
    [InlineData("World.1.Level.10")]
    [InlineData("World.2.Level.10")]
    public void He_waits_for_a_hero_anywhere_on_the_ledge_where_he_spawns(string level)
    {
        using var game = HeadlessGame.InLevel(level);
        var boss = game.Find<BossDarkKnight>();
        var spawn = game.Player.WorldPosition;
        // Has no end of its own: the hero is moved a pixel at a time until he drops below the
        // ledge, which breaks the loop.
        for (var x = spawn.X; ; x++)
        {
            game.Player.WorldPosition = spawn with { X = x };
            game.Wait(20);
            if (game.Player.WorldPosition.Y < spawn.Y) break;
            Assert.True(boss.waitsForHero, $"a hero standing at x = {x} woke him");
        }
        Assert.True(boss.waitsForHero);
    }

    [Fact]
    public void A_blow_wakes_him_before_the_hero_steps_down()
    {
        using var game = HeadlessGame.InLevel("World.1.Level.10");
        var boss = game.Find<BossDarkKnight>();
        // Time alone must not wake him, so that the blow is what does.
        game.Wait(300);
        Assert.Equal(Move.Rest, boss.fsm.State);
        boss.Health!.TakeDamage(1);
        game.Until(() => boss.fsm.State != Move.Rest, limit: 130);
    }

    [Fact]
    public void Once_he_has_fallen_the_hero_neither_runs_nor_throws()
    {
        using var game = Arena();
        game.Wait(30);
        game.Find<BossDarkKnight>().Health!.TakeDamage(99);
        game.WaitFor("Triumph");
        var (place, apples) = (game.Player.WorldPosition, game.Player.NumApples);

        // Both controls are held until the triumph ends, so a single frame that obeyed them would
        // change the place or the apples.
        game.Until(() => game.MainState != "Triumph", holding: "right throw", limit: 240);

        Assert.Equal((place, apples), (game.Player.WorldPosition, game.Player.NumApples));
        Assert.DoesNotContain(game.FindAll<Projectile>(), apple => apple.Object.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(59)]
    [InlineData(-1)]
    public void Hero_and_boss_dying_in_the_same_second_ends_on_a_screen_that_takes_input(int heroFirstBy)
    {
        using var game = Arena();
        game.Wait(30);
        HealthBase[] order = [game.Player.Health!, game.Find<BossDarkKnight>().Health!];
        // A negative number lets the knight die first: -1 means one frame before the hero, 0 the
        // same frame with the hero hit first.
        if (heroFirstBy < 0) Array.Reverse(order);
        order[0].TakeDamage(99);
        game.Wait(Math.Abs(heroFirstBy));
        order[1].TakeDamage(99);
        // A living hero in play would satisfy the next wait at once, so the deaths get time to
        // take effect first.
        game.Wait(120);
        // Either ending will do, a won level or a new try, as long as the game does not hang
        // between them.
        game.Until(() => game.MainState == "Results" || (game.MainState == "Play" && !game.Player.Health!.dead));
        game.Wait(60);

        // A fader left opaque would cover a screen that otherwise works.
        Assert.Equal(0, ScreenFader.Me.FadeImage.color.A);
        var screen = game.MainState;
        if (screen == "Results") Assert.Contains(game.Texts, text => text.Contains("LEVEL CLEAR"));
        // Each screen gets a key that it answers, and leaving it proves that input arrives.
        game.Press(screen == "Play" ? Control.Escape : Control.Enter);
        game.Until(() => game.MainState != screen, limit: 120);
    }
}
