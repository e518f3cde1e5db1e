/*
 * Pins down how the hero moves by playing scripted input in small text maps, where a tile is 16
 * units wide and high. A script line gives a number of frames and the buttons held during them; a
 * line without buttons just waits. Field is the large empty room most of the tests share, while
 * ledges and steps get maps of their own. Results are read from the player's position, speed and
 * state after the input, or in each frame through Stepped.
 */
namespace Mossgate.Tests;

public sealed class MovementTests
{
    private static readonly string Field =
        string.Concat(Enumerable.Repeat($"#{new string('.', 38)}#\n", 14)) + $"#.@{new string('.', 36)}#\n{new string('#', 40)}";

    [Theory]
    [InlineData("1 right jump", 12, 38)]
    [InlineData("60 right jump", 38, 76)]
    [InlineData("21 right jump\n1 right\n60 right jump", 75, null)]
    [InlineData("38 right jump\n1 right\n60 right jump", null, 149)]
    [InlineData("21 right jump\n1 right\n21 right jump\n1 right\n60 right jump", 75, null)]
    [InlineData("21 right jump\n1 right\n21 right jump\n1 up dash", 147, null)]
    [InlineData("37 right jump\n1 right\n22 right jump\n1 right dash", null, 221)]
    public void The_hero_reaches_as_far_as_the_levels_are_drawn_for(string input, int? height, int? length)
    {
        using var game = HeadlessGame.InRoom(Field);
        // Forty frames of running come first, so the jump is measured from a running start.
        game.Hold("right", 40);
        var (takeOff, flight) = (game.Player.WorldPosition, new List<Vector2>());
        game.Stepped += () => flight.Add(game.Player.WorldPosition - takeOff);

        game.Play(input + "\n120 right");

        var tolerance = input.Contains("dash") ? 6f : 2f;
        if (height != null) Assert.Equal(height.Value, flight.Max(point => point.Y), tolerance);
        // The length is taken at the first frame back at take-off height, so later running along
        // the floor does not count.
        if (length != null) Assert.Equal(length.Value, flight.First(point => point.Y <= 0).X, tolerance);
    }

    // A press in the landing frame is one frame early; a buffer of 0.1 s holds it for six frames, the press's own included.
    [Theory]
    [InlineData(0.1f, 3, true)]
    [InlineData(0.1f, 6, true)]
    [InlineData(0.1f, 7, false)]
    [InlineData(0.1f, 9, false)]
    [InlineData(0f, 1, true)]
    [InlineData(0f, 2, false)]
    [InlineData(-1f, 1, true)]
    public void A_jump_pressed_just_before_landing_still_happens(float bufferTime, int framesEarly, bool jumps)
    {
        const string doubleJump = "20 jump\n1\n20 jump";
        int framesToLand;
        // The rehearsal plays the same double jump in the same room to learn how many frames the
        // fall takes. The double jump also uses up the air jump, so the late press can only work
        // as a buffered ground jump.
        using (var rehearsal = HeadlessGame.InRoom(Field))
        {
            rehearsal.Play(doubleJump);
            framesToLand = rehearsal.Until(() => rehearsal.Player.onGround);
        }

        using var game = HeadlessGame.InRoom(Field);
        game.Player.JumpBufferTime = bufferTime;
        // With framesEarly at 3, the press starts 3 frames before the landing count and is held
        // for 8, so the check comes 5 frames after landing, when a hero who jumped is in the air.
        game.Play($"{doubleJump}\n{framesToLand - framesEarly}\n{framesEarly + 5} jump");

        Assert.Equal(jumps, !game.Player.onGround);
    }

    [Fact]
    public void Holding_jump_keeps_its_speed_for_twelve_frames()
    {
        using var game = HeadlessGame.InRoom(Field);
        game.Wait(5);
        game.Hold("jump");

        // Hold has already played the first frame at full speed. Until then counts 11 more and the
        // first slower one, which makes 12.
        Assert.Equal(12, game.Until(() => game.Player.Speed.Y < game.Player.JumpSpeed, "jump"));
    }

    [Fact]
    public void A_wall_slows_the_fall_and_can_be_jumped_from_when_no_air_jump_is_left()
    {
        using var game = HeadlessGame.InRoom(Field);
        game.Play("20 left jump\n1 left\n40 left jump");
        Assert.InRange(game.Player.Speed.Y, -60, -20);

        // One frame without jump releases the button, so that the next frame is a new press.
        // Positive X points away from the left wall.
        game.Play("1 left\n1 left jump");
        Assert.True(game.Player.Speed is { X: > 0, Y: 140 });
    }

    [Fact]
    public void A_ledge_is_held_while_pushing_at_it_and_left_by_a_jump()
    {
        using var game = HeadlessGame.InRoom("""
            #.......#
            #.......#
            #.......#
            #.......#
            #...#####
            #...#####
            #.@.#####
            #########
            """);
        game.Until(() => game.Player.State == Player.States.LedgeGrab, "right jump");
        game.Hold("right", 60);
        // The ledge's corner is at (64, 64): a floor row and three blocks of 16. Sixty frames of
        // pushing must not move the hero from his hold below it.
        Assert.Equal((Player.States.LedgeGrab, new Vector2(59, 39)), (game.Player.State, game.Player.WorldPosition));

        game.Hold("right jump", 40);
        Assert.Equal((true, 64), (game.Player.onGround, game.Player.WorldPosition.Y));
    }

    [Fact]
    public void A_step_too_low_to_hang_from_is_not_grabbed()
    {
        using var game = HeadlessGame.InRoom("#.....#\n#.....#\n#.@####\n#######");
        game.Stepped += () => Assert.True(game.Player.WorldPosition.Y >= 16 && game.Player.State == Player.States.Normal);

        game.Hold("right", 10);
        // Lifts the hero off the floor beside the step, whose top is only 16 above it, so that he
        // falls along its side while pushing. The handler above checks each of those frames.
        game.Player.WorldPosition += new Vector2(0, 3);
        game.Hold("right", 20);
    }

    [Theory]
    [InlineData('=', 16)]
    [InlineData('#', 64)]
    public void Down_and_jump_drops_through_a_ledge_but_not_through_ground(char floor, int endsAt)
    {
        // The tested floor has its top at 64, and the ground below it at 16, so the final height
        // tells whether the hero fell through.
        using var game = HeadlessGame.InRoom($"#...#\n#.@.#\n#{new string(floor, 3)}#\n#...#\n#...#\n#####");
        game.Play("5\n2 down jump\n60");

        Assert.Equal(endsAt, game.Player.WorldPosition.Y);
    }
}
