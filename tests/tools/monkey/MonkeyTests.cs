/*
 * Runs the game headless to check that random input turns up no fault, that a hero put inside rock
 * ends up back at the spawn point, and that the watchdog names six kinds of trouble. Monkey.Run
 * and Watchdog.Fault both use null for "no fault", so each watchdog case needs a null before the
 * mischief and a matching text after it.
 */
namespace Mossgate.Tests;

public sealed class MonkeyTests
{
    private const string Room = """
        ........####
        ........####
        ........####
        ........####
        ........####
        ........####
        ........####
        ........####
        ...@....####
        ############
        """;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_input_breaks_nothing(int seed) => Assert.Null(Monkey.Run(seed, frames: 6000));

    [Fact]
    public void A_hero_buried_under_a_roof_does_not_rise_out_of_the_level()
    {
        using var game = HeadlessGame.InRoom(Room);
        var spawn = game.Player.WorldPosition;

        // At 16 pixels a cell, x = 160 falls in column 10, which is solid from top to bottom.
        game.Player.WorldPosition = new Vector2(160, 100);
        game.Wait(120);

        Assert.Equal(spawn, game.Player.WorldPosition);
    }

    [Theory]
    [InlineData("error", "boom")]
    [InlineData("outside", "outside the level")]
    [InlineData("buried", "stuck in 'Solid'")]
    [InlineData("black", "stays black")]
    [InlineData("frozen", "no input moves the hero")]
    [InlineData("deaf", "no input moves the game")]
    public void The_watchdog_notices(string mischief, string fault)
    {
        using var game = HeadlessGame.InRoom(Room);
        var watchdog = new Watchdog(game);
        game.Stepped += watchdog.Look;
        // Sixty quiet frames prove the room itself raises no fault, so a later one stems from the
        // mischief.
        game.Wait(60);
        Assert.Null(watchdog.Fault);

        if (mischief == "error") Log.Error("boom");
        if (mischief == "outside") game.Player.WorldPosition = new Vector2(-200, 0);
        if (mischief == "buried") game.Player.WorldPosition = new Vector2(160, 20);
        if (mischief == "black") ScreenFader.Me.EnsureVisible();
        if (mischief == "frozen") Time.Scale = 0;
        if (mischief == "deaf") game.Press(Control.Escape);
        // Left is held so that a hero who stays put counts as not answering; "deaf" holds nothing
        // after its Escape.
        game.Until(() => watchdog.Fault != null, holding: mischief == "deaf" ? "" : "left", limit: 1500);

        Assert.Contains(fault, watchdog.Fault);
    }
}
