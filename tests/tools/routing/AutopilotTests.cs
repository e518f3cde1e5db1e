/*
 * Builds small levels as text, lets an Autopilot search them, and checks either the route or the
 * refusal. FindRoute throws a RouteException when it gives up; otherwise its result, turned into
 * text, is played back in the same game, which must end won, with two chests and no deaths. A
 * route is thus judged by playing it, not by its steps.
 */
namespace Mossgate.Tests;

/// <summary>The campaign shows that it finds ways. These show that it refuses bad ones, and says why.</summary>
public sealed class AutopilotTests
{
    private const int ShortPatience = 600;

    [Theory]
    [InlineData(7, true)]
    [InlineData(9, false)]
    public void A_gentle_hero_refuses_a_gap_that_takes_nearly_all_of_a_double_jump(int gap, bool isGentle)
    {
        // Air and lava share the gap's width, which keeps the rows equally long: 14 + gap cells,
        // so 21 for a gap of 7 and 23 for 9.
        var (air, lava) = (new string('.', gap), new string('~', gap));
        using var game = HeadlessGame.InRoom(string.Concat(Enumerable.Repeat($"#.......{air}.....#\n", 8)) + $"""
            #.@.C.C.{air}..E..#
            ########{lava}######
            ########{new string('#', gap)}######
            """);

        // Record.Exception holds the refusal back so that the second search still runs. That one
        // is not gentle and must cross both gaps, which shows that the level can be won and that a
        // refused search leaves the game fit for another.
        var refusal = Record.Exception(() => new Autopilot(game) { Gentle = true, Patience = ShortPatience }.FindRoute());
        game.Play(new Autopilot(game).FindRoute().ToString());

        Assert.Equal(isGentle ? null : typeof(RouteException), refusal?.GetType());
        Assert.Equal((true, 2, 0), (game.Won, GameManager.Me.CurLevelNumTreasureChestsFound, game.Deaths));
    }

    /// <summary>
    /// Cells count from zero, with rows going up from the bottom: the wall stands in column 10 of
    /// row 1, so the nearest reachable cell is [9, 1]. The last level has no C, hence the complaint
    /// about "chest".
    /// </summary>
    [Theory]
    [InlineData("#.@.C.C...#.......E..#", "is walled off from [5, 1]", "comes nearest at [9, 1]")]
    [InlineData("#.@.C.C.^^^^^^^^..E..#", "Found no way to 'exit'", "tries hurt the hero")]
    [InlineData("#.@.C.............E..#", "nothing in the level fits", "'chest'")]
    public void A_level_that_cannot_be_won_unhurt_is_refused_with_the_reason(string floor, string what, string detail)
    {
        using var game = HeadlessGame.InRoom($"""
            ######################
            #....................#
            {floor}
            ######################
            """);

        var message = Assert.Throws<RouteException>(new Autopilot(game) { Patience = ShortPatience }.FindRoute).Message;

        Assert.Contains(what, message);
        Assert.Contains(detail, message);
    }

    [Fact]
    public void With_no_way_points_it_fetches_the_key_opens_the_gate_and_waits_for_the_ferry()
    {
        using var game = HeadlessGame.InRoom("""
            ##################################################
            #..............#.................................#
            #................................................#
            #................................................#
            #.K..@.C.C..1..G..............................E..#
            ###################!..................-..!########
            ###################~~~~~~~~~~~~~~~~~~~~~~~########
            ##################################################
            """, "1: { extends: Objects/LockedLever, params: { target: Gate } }");

        // The detour for key, lever and ferry gets a patience of 2400, four times that of the
        // small rooms.
        game.Play(new Autopilot(game) { Patience = 4 * ShortPatience }.FindRoute().ToString());

        Assert.Equal((true, 2, 0), (game.Won, GameManager.Me.CurLevelNumTreasureChestsFound, game.Deaths));
    }
}
