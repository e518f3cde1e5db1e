/*
 * Checks ground that moves or gives way: rides, a pushing block, a ferry and timed platforms.
 * Rooms are text maps in which '!' marks a bumper for the moving piece. Positions are compared
 * after each step or after set waits, and exactly where a rider must not slip.
 */
namespace Mossgate.Tests;

public sealed class MovingGroundTests
{
    [Theory]
    [InlineData("MovingPlatform", 40, 0, '@')]
    [InlineData("MovingPlatform", 0, 35, '@')]
    [InlineData("MovingBlock", 35, 0, '@')]
    [InlineData("MovingBlock", 0, 35, '@')]
    [InlineData("MovingPlatform", 40, 0, 'P')]
    [InlineData("MovingPlatform", 0, 35, 'P')]
    [InlineData("MovingBlock", 35, 0, 'P')]
    [InlineData("MovingBlock", 0, 35, 'P')]
    public void A_rider_stays_put_on_it_there_and_back(string template, int speedX, int speedY, char rider)
    {
        // A push block lies on a solid layer, as the ground that turns the ride back does.
        var hero = rider == '@' ? '.' : '@';
        // One room serves both axes, with bumpers left, right, above and below the ride. The rider
        // starts two cells over it; when that is a push block, the hero waits on the floor to the
        // right.
        using var game = HeadlessGame.InRoom($"""
            #..........#
            #..........#
            #..........#
            #....!.....#
            #..........#
            #....{rider}.....#
            #..........#
            #!...1....!#
            #..........#
            #....!...{hero}.#
            ############
            """, $"1: {{ extends: Objects/{template}, name: Ride, params: {{ speed: [{speedX}, {speedY}] }} }}");
        var ride = game.Find("Ride");
        Actor body = rider == '@' ? game.Player : game.Find<PushBlock>();
        game.Wait(2);
        // The seat can only be measured once the fall onto the ride has ended.
        game.Until(() => body.onGround);
        game.Wait(2);
        var (seat, places) = (body.WorldPosition - ride.Position, new List<Vector2>());
        game.Stepped += () =>
        {
            // Exact equality on every step: even a small drift, or a lag of one frame at a turn,
            // fails.
            Assert.Equal(seat, body.WorldPosition - ride.Position);
            places.Add(ride.Position);
        };

        game.Wait(400);

        // The ride moves along one axis, so the sum of both differences has the sign of its
        // motion: 1 for right or up, -1 for the way back. Both must occur, so a ride that never
        // turned fails.
        var steps = places.Zip(places.Skip(1), (from, to) => Math.Sign(to.X - from.X + to.Y - from.Y));
        Assert.Superset(new HashSet<int> { -1, 1 }, steps.ToHashSet());
    }

    [Fact]
    public void A_block_pushes_the_hero_ahead_of_it()
    {
        using var game = HeadlessGame.InRoom("#..........#\n#..........#\n#M..@...!..#\n############");
        game.Wait(150);

        // He starts in cell 4 and has to be shoved into cell 8, X 128 to 144.
        Assert.InRange(game.Player.WorldPosition.X, 8 * 16, 9 * 16);
    }

    [Fact]
    public void A_ferry_waits_at_its_bumper_until_its_lever_is_struck()
    {
        using var game = HeadlessGame.InRoom("#............#\n#!.1........!#\n#............#\n#.@2.........#\n##############", """
            1: { extends: Objects/LeverPlatform, name: Ferry }
            2: { extends: Objects/Lever, params: { target: Ferry } }
            """);
        // 120 frames bring it to the bumper; the next 60 must not move it.
        game.Wait(120);
        var moored = game.Find("Ferry").Position;
        game.Wait(60);
        Assert.Equal(moored, game.Find("Ferry").Position);

        game.Play("1 attack\n60");
        Assert.True(game.Find("Ferry").Position.X > moored.X + 30);
    }

    [Theory]
    [InlineData('_', 25, 50)]
    [InlineData(':', 100, 125)]
    public void A_timed_platform_holds_for_a_while_drops_the_hero_and_comes_back(char platform, int holdsFor, int goneBy)
    {
        using var game = HeadlessGame.InRoom($"#....#\n#.@..#\n#.{platform}..#\n#....#\n#....#\n#....#\n######");
        // Keeps the collider under his feet, as the same one has to be enabled again at the end.
        var floor = game.Scene.Physics.First(Box.Around(game.Player.WorldPosition, Vector2.One), Layers.Ground)!;

        game.Wait(holdsFor);
        // 80 is the top of the platform, five rows of 16 above the map's bottom.
        Assert.Equal(80, game.Player.WorldPosition.Y);
        // Waits only for the remainder, so goneBy counts from the start like holdsFor: 25 and 25
        // make 50 for '_'.
        game.Wait(goneBy - holdsFor);
        Assert.True(game.Player.WorldPosition.Y < 80);
        game.Until(() => floor.Enabled, limit: 200);
    }
}
