/*
 * Checks how an Actor moves by whole pixels, carries the remainder, and meets steps, one-way
 * floors and push blocks. Most cases run twice, on tiles and on a box collider, which must behave
 * alike. Both kinds of floor have their top at y = 16, and a body's position is the middle of its
 * feet, so a standing body is at y = 16.
 */
namespace Mossgate.Tests;

public sealed class MoverTests : IDisposable
{
    private readonly TestScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// A move adds to the remainder and the rounded sum is travelled: 0.4 + 0.2 = 0.6 moves 1 and
    /// leaves -0.4, while 0.5 rounds to 0 and 1.5 to 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.4f }, 0, 0.4f)]
    [InlineData(new[] { 0.4f, 0.2f }, 1, -0.4f)]
    [InlineData(new[] { 0.5f }, 0, 0.5f)]
    [InlineData(new[] { 1.5f }, 2, -0.5f)]
    [InlineData(new[] { -2.5f }, -2, -0.5f)]
    public void Parts_of_a_pixel_add_up_and_halves_round_to_even(float[] moves, int moved, float remainder)
    {
        var actor = Body(new Actor(), 0, 0);
        foreach (var move in moves) actor.MoveH(move);

        Assert.Equal(moved, actor.WorldPosition.X);
        Assert.Equal(remainder, actor.movementCounter.X, 0.001f);
    }

    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(false, 1, false)]
    [InlineData(true, 2, true)]
    [InlineData(false, 2, true)]
    public void A_step_of_one_pixel_is_climbed_and_followed_down_and_a_higher_one_blocks(bool tiles, int height, bool blocks)
    {
        Floor(tiles, Layers.Solid, 16);
        Slab(new Box(-64, 0, 0, 16 - height), Layers.Solid);
        var actor = Body(new Actor(), -10, 16 - height);

        // The body is 10 wide, so a wall at x = 0 stops its middle at -5 and drops the remainder;
        // otherwise it goes 20 pixels to x = 10 and keeps 0.3.
        Assert.Equal(blocks, actor.MoveH(20.3f));
        Assert.Equal(blocks ? new Vector2(-5, 14) : new Vector2(10, 16), actor.WorldPosition);
        Assert.Equal(blocks ? 0 : 0.3f, actor.movementCounter.X, 0.001f);

        actor.WorldPosition = new Vector2(10, 16);
        // Back over the edge, a drop of one pixel is followed to 15, but over a drop of two the
        // body stays at 16.
        actor.MoveHExact(-20);
        Assert.Equal(blocks ? 16 : 15, actor.WorldPosition.Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_one_way_floor_carries_only_a_body_that_is_wholly_above_it(bool tiles)
    {
        Floor(tiles, Layers.OneWay, 4);
        var actor = Body(new Actor(), -20, 0);

        // The floor crosses the body here and does not stop it. Rising 15 leaves the feet at 15,
        // one pixel too low to stand; 20 more clear the floor, and the way down by 40 ends at 16.
        Assert.False(actor.MoveHExact(40));
        Assert.False(actor.MoveVExact(15));
        Assert.False(actor.OnGround());
        Assert.False(actor.MoveVExact(20));
        Assert.True(actor.MoveVExact(-40));
        Assert.Equal(new Vector2(20, 16), actor.WorldPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_block_is_pushed_a_pixel_a_move_from_the_ground_only_until_it_meets_a_wall(bool tiles)
    {
        Floor(tiles, Layers.Solid, 16);
        Slab(new Box(37, 16, 60, 60), Layers.Solid);
        var (pusher, block) = (Body(new Actor { canPushBlock = true }, 20, 16), Body(new PushBlock(), 30, 16, Layers.Solid));

        pusher.onGround = false;
        // The two touch at x = 25, and in the air the block acts as a wall.
        Assert.True(pusher.MoveHExact(5));
        pusher.onGround = true;
        Assert.False(pusher.MoveHExact(5));
        Assert.Equal((21, 31, true), (pusher.WorldPosition.X, block.WorldPosition.X, pusher.pushing));
        // This second push brings the block's right edge from 36 to the wall at 37, so the third
        // is blocked.
        Assert.False(pusher.MoveHExact(5));
        Assert.True(pusher.MoveHExact(5));

        block.WorldPosition = new Vector2(10, 200);
        scene.Step(90);
        Assert.Equal((16, 0), (block.WorldPosition.Y, block.Speed.Y));
    }

    /// <summary>
    /// The offset of half the height puts the position at the feet.
    /// </summary>
    private T Body<T>(T actor, float x, float y, Layers layer = Layers.Default) where T : Actor =>
        scene.Add(new BoxCollider { size = new Vector2(10, 24), offset = new Vector2(0, 12) }, new Vector2(x, y), layer)
            .Object.Add(actor);

    private void Slab(Box box, Layers layer) => scene.Add(new BoxCollider { size = box.Size }, box.Center, layer);

    private void Floor(bool tiles, Layers layer, float thickness)
    {
        if (tiles) scene.AddFloor(8, layer, thickness);
        else Slab(new Box(0, 16 - thickness, 128, 16), layer);
    }
}
