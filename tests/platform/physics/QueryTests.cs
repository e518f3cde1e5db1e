/*
 * Checks the overlap queries of a scene's physics, mostly without a step between a change and the
 * query, so the answers must be current at once. Overlap and OverlapCircle fill the shared list
 * anew and return it, so a result holds only until the next search. Dot asks about a single point.
 */
namespace Mossgate.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly List<Collider> found = [];

    private Physics Physics => test.Scene.Physics;

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_very_next_query_sees_a_collider_that_moved_with_its_parent_or_was_switched_off()
    {
        var cart = new SceneObject("Cart");
        var load = new SceneObject("Load", cart).Add(new BoxCollider());
        Assert.True(Physics.Any(Dot(0, 0), Layers.Default));

        // Only the parent moves, so the child's place in the search must follow without its own
        // position being set.
        cart.Position = new Vector2(-500, 300);
        Assert.False(Physics.Any(Dot(0, 0), Layers.Default));
        Assert.Same(load, Physics.First(Dot(-500, 300), Layers.Default));
        Assert.False(Physics.Any(Dot(-500, 300), Layers.Ground));

        load.Enabled = false;
        Assert.False(Physics.Any(Dot(-500, 300), Layers.Default));
    }

    /// <summary>
    /// Tiles and box both cover 0 to 32 across and 12 to 16 up. Edges count as inside: 16 touches
    /// and 16.1 does not.
    /// </summary>
    [Theory]
    [InlineData(8, 16, true)]
    [InlineData(8, 16.1f, false)]
    [InlineData(8, 12, true)]
    [InlineData(8, 11.9f, false)]
    [InlineData(32, 14, true)]
    [InlineData(32.1f, 14, false)]
    public void Tiles_and_boxes_alike_overlap_what_touches_them(float x, float y, bool overlaps)
    {
        test.AddFloor(2, Layers.OneWay, thickness: 4);
        test.Add(new BoxCollider { size = new Vector2(32, 4) }, new Vector2(16, 14), Layers.Solid);

        Assert.Equal(overlaps, Physics.Any(Dot(x, y), Layers.OneWay));
        Assert.Equal(overlaps, Physics.Any(Dot(x, y), Layers.Solid));
    }

    [Fact]
    public void A_search_without_the_tile_maps_finds_only_the_single_things_on_the_layer()
    {
        test.AddFloor(2, Layers.Solid, thickness: 4);
        var crate = test.Add(new BoxCollider { size = new Vector2(8, 8) }, new Vector2(4, 14), Layers.Solid);

        // The whole floor counts as one collider, so the two are the tile map and the crate.
        Assert.Equal(2, Physics.Overlap(Dot(4, 14), Layers.Solid, found).Count);
        Assert.Equal([crate], Physics.Overlap(Dot(4, 14), Layers.Solid, found, withTileMaps: false));
    }

    [Fact]
    public void Circles_and_polygons_answer_by_their_shape_and_not_by_their_bounds()
    {
        var circle = test.Add(new CircleCollider { radius = 10 });
        var wedge = test.Add(new PolygonCollider { Path = [new(0, 0), new(20, 0), new(0, 20)] });

        // (9, 9) is within the circle's bounds but 12.7 from its centre, beyond the radius of 10;
        // the wedge holds it, as 9 + 9 is below 20.
        Assert.Equal([wedge], Physics.Overlap(Dot(9, 9), Layers.Default, found));
        Assert.Equal([circle], Physics.Overlap(Dot(-5, 5), Layers.Default, found));
        // (15, 15) lies in the wedge's bounds, yet 7.07 from its slanted side, so a radius of 7
        // misses and 7.5 reaches.
        Assert.Empty(Physics.OverlapCircle(new Vector2(15, 15), 7, Layers.Default, found));
        Assert.Equal([wedge], Physics.OverlapCircle(new Vector2(15, 15), 7.5f, Layers.Default, found));
    }

    [Fact]
    public void The_grid_finds_what_a_search_of_every_collider_would()
    {
        // Wider than the grid, so that it wraps around.
        static Vector2 Anywhere() => new(Rng.Range(-9000f, 9000f), Rng.Range(-1500f, 1500f));
        var all = Enumerable.Range(0, 300).Select(i => test.Add(new BoxCollider { size = new Vector2(1 + 3 * i, 50) })).ToList();
        for (var round = 0; round < 1000; round++)
        {
            // One collider moves in each round, so a stale entry left behind by an earlier move
            // would show up in a later one.
            Rng.Pick(all).WorldPosition = Anywhere();
            var box = Box.Around(Anywhere(), new Vector2(Rng.Range(1, 3000)));

            Physics.Overlap(box, Layers.Default, found);
            // The search may return its finds in any order, so they are sorted into the order of
            // the full list before comparing.
            Assert.Equal(all.Where(each => each.Bounds.Overlaps(box)), found.OfType<BoxCollider>().OrderBy(all.IndexOf));
        }
    }

    [Fact]
    public void Moving_querying_and_touching_triggers_allocate_nothing()
    {
        test.AddFloor(200);
        for (var i = 0; i < 50; i++) test.Add(new CircleCollider { trigger = true }, new Vector2(i * 60, 24), Layers.Trigger);
        var runner = test.Add(new BoxCollider());

        // Runs past triggers 60 units apart in steps of 7, so contacts begin, last and end along
        // the way. It returns the bytes allocated by this thread.
        long Lap()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var x = 0; x < 3000; x += 7)
            {
                runner.WorldPosition = new Vector2(x, 24);
                Physics.Any(runner.Bounds, Layers.Ground);
                Physics.Overlap(runner, Layers.Trigger, found);
                Physics.OverlapCircle(runner.WorldPosition, 40, Layers.Trigger | Layers.Solid, found);
                test.Step();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two laps first, so that buffers can grow to their full size before the one that must
        // allocate nothing.
        Lap();
        Lap();
        Assert.Equal(0, Lap());
    }

    /// <summary>
    /// A box without size still overlaps what it lies on, because touching edges count.
    /// </summary>
    private static Box Dot(float x, float y) => new(x, y, x, y);
}
