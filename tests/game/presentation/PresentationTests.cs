/*
 * Covers what the player sees and hears: the screen fade, the sound budget, the camera's shake and
 * its framing of the hero. Fades and sounds are tested from the menu through their managers, and
 * the shake on a camera alone in a bare scene. The framing tests play input in generated maps and
 * compare the camera's view, a box in world units, with the level, the floor or the landing place.
 * Window sizes vary there because the view's size depends on them.
 */
namespace Mossgate.Tests;

public sealed class PresentationTests
{
    [Fact]
    public void A_request_to_clear_waits_for_the_screen_to_go_black()
    {
        using var game = HeadlessGame.AtMenu();
        game.Wait(300);
        var reachedBlack = false;

        // FadeIn leads to black and FadeOut back to clear. The callback notes the colour at the
        // moment it is called, so the flag stays false if the early FadeOut cuts the fade short.
        ScreenFader.Me.FadeIn(() => reachedBlack = ScreenFader.Me.FadeImage.color == Color.Black);
        game.Wait(5);
        ScreenFader.Me.FadeOut();
        game.Wait(60);

        Assert.True(reachedBlack);
        Assert.Equal(Color.Clear, ScreenFader.Me.FadeImage.color);
    }

    [Fact]
    public void Effects_keep_to_the_frames_budget_unless_important_and_to_the_option()
    {
        using var game = HeadlessGame.AtMenu();
        SoundManager.Me!.MAX_SFX_COUNT_PER_FRAME = 1;
        game.Sounds.Clear();

        // No frame passes between these calls, so they share one budget. A limit of 1 lets two
        // ordinary effects through: Jump and Coin play, Apple is dropped. LevelWon passes because
        // it is important, but with the option off even an important Chest is silent.
        foreach (var key in new[] { "Jump", "Coin", "Apple" }) GameManager.Me.PlaySound(key, false);
        GameManager.Me.PlaySound("LevelWon", true);
        GameManager.Me.SFXOn = false;
        GameManager.Me.PlaySound("Chest", true);

        Assert.Equal(["Jump", "Coin", "LevelWon"], game.Sounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_that_finds_no_source_takes_nothing_from_the_budget(bool byClip)
    {
        using var game = HeadlessGame.AtMenu();
        var sounds = SoundManager.Me!;
        (sounds.MAX_SFX_COUNT_PER_FRAME, sounds.effectSource) = (1, null);
        game.Sounds.Clear();

        Play("Jump");
        Play("Coin");
        // The two calls before this had no source to play on. Had they been counted, the budget
        // would be spent and the next two would be dropped.
        sounds.effectSource = sounds.Get<AudioSource>();
        Play("Jump");
        Play("Coin");

        Assert.Equal(["Jump", "Coin"], game.Sounds);

        void Play(string key)
        {
            // The clip is looked up under the same key, so both overloads must leave the same
            // names in the list.
            if (byClip) sounds.PlaySound(Array.Find(sounds.Sounds, pair => pair.Key == key)!.Clips[0], false);
            else sounds.PlaySound(key, false);
        }
    }

    // After four frames of play the next shake has a tick at its first frame and at its fourth, 0.1 s before its end.
    [Theory]
    [InlineData(0, 1, 0.1f, "-1 -1 -1 1 1 -1 0 0")]
    [InlineData(1, 0, 0.15f, "-2 -2 -2 1 1 -1 -1 1 1 0 0")]
    public void A_shake_keeps_to_its_time_and_shrinks_when_a_tenth_of_a_second_is_left(
        int x, int y, float time, string offsets)
    {
        using var test = new TestScene();
        var camera = test.Add(new PixelCameraController());
        test.Step(4);
        var seen = new List<float>();

        // At sixty frames a second, 0.1 s gives six shaken frames and 0.15 s nine, each followed
        // by two zeros at rest. The longer shake starts at 2 and drops to 1 from its fourth frame,
        // when six are left; the shorter one is at 1 throughout.
        camera.DirectionalShake(new Vector2(x, y), time);
        for (var frame = 0; frame < offsets.Split(' ').Length; frame++)
        {
            test.Step();
            // The dot product with the unit direction reads the offset along the shaken axis, so
            // one check serves both directions.
            seen.Add(Vector2.Dot(camera.WorldPosition, new Vector2(x, y)));
        }

        Assert.Equal(offsets, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_camera_keeps_the_hero_in_view_and_itself_inside_the_level(int width, int height)
    {
        var map =
            string.Concat(Enumerable.Repeat(new string('.', 60) + "\n", 19)) + $"@{new string('.', 59)}\n{new string('#', 60)}";
        using var game =
            HeadlessGame.InRoom(map, options: HeadlessGame.Defaults with { WindowSize = new Vector2(width, height) });
        var level = new Box(0, 0, 60 * 16, 21 * 16);
        game.Stepped += () =>
        {
            var view = game.Scene.Display.Camera!.View;
            // A view equals its intersection with the level only when it lies wholly inside.
            Assert.Equal(view, view.Intersection(level));
            Assert.True(view.Contains(game.Player.WorldPosition));
        };

        for (var i = 0; i < 8; i++) game.Play("21 right jump\n1 right\n21 right jump\n1 right up dash\n60 right");
    }

    // The view is as tall as the window allows in whole zooms, from 180 pixels of the world to 227.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1600, 900)]
    [InlineData(1280, 800)]
    [InlineData(1280, 680)]
    public void On_flat_ground_the_floor_stands_in_the_lower_quarter_after_a_walk_and_a_jump(int width, int height)
    {
        // Ten solid rows put the floor at 160, more than the quarter of a 227-unit view that may
        // lie below it, so the level's lower edge does not force the result.
        var map = string.Concat(Enumerable.Repeat(new string('.', 60) + "\n", 16)) + $"..@{new string('.', 57)}\n" +
            string.Concat(Enumerable.Repeat(new string('#', 60) + "\n", 10));
        using var game =
            HeadlessGame.InRoom(map, options: HeadlessGame.Defaults with { WindowSize = new Vector2(width, height) });
        var floor = game.Player.WorldPosition.Y;

        foreach (var moves in new[] { "30", "40 right", "20 right jump\n40 right", "12 jump\n1\n12 jump\n60" })
        {
            game.Play(moves);
            var view = game.Scene.Display.Camera!.View;
            // The floor's height as a share of the view, 0 being the lower edge. In a view 180
            // units tall, the accepted range is 27 to 45 units.
            var ground = (floor - view.Bottom) / view.Size.Y;
            Assert.InRange(ground, 0.15f, 0.25f);
        }
    }

    [Fact]
    public void The_ground_stays_in_view_under_a_double_jump_and_comes_into_view_well_before_a_fall_ends()
    {
        // Eight of these rows on a floor row make a ledge 12 tiles wide with its top at 144;
        // beyond it the ground is at 16.
        var ledge = new string('#', 12) + new string('.', 28) + "\n";
        var map = string.Concat(Enumerable.Repeat(new string('.', 40) + "\n", 12)) + $"..@{new string('.', 37)}\n" +
            string.Concat(Enumerable.Repeat(ledge, 8)) + new string('#', 40);
        using var game =
            HeadlessGame.InRoom(map, options: HeadlessGame.Defaults with { WindowSize = new Vector2(1280, 720) });
        var floor = game.Player.WorldPosition.Y;
        List<Box> views = [];
        game.Stepped += () => views.Add(game.Scene.Display.Camera!.View);

        game.Play("14 jump\n1\n14 jump\n40");
        Assert.All(views, view => Assert.True(view.Bottom <= floor, $"the floor left the view at {view}"));

        views.Clear();
        // Being on the ground below 32 means the lower floor, since the ledge also counts as
        // ground.
        game.Until(() => game.Player is { onGround: true, WorldPosition.Y: < 32 }, "right");
        var landing = game.Player.WorldPosition;
        // Counts the frames after the last one that missed the landing place. With 50 views and
        // the last miss at index 30, that is 19; with no miss, FindLastIndex gives -1 and all 50
        // count.
        var seen = views.Count - 1 - views.FindLastIndex(view => !view.Contains(landing));
        Assert.True(seen >= 12, $"the landing was in view for {seen} frames");
    }
}
