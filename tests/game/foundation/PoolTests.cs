/*
 * Tests the object pool, the particles drawn from it and the weighted table. A request names a
 * template and a callback; here the callback collects copies in delivered, at once if a returned
 * copy is at hand and otherwise during a later step. xUnit makes a new instance of the class for
 * each test, so scene, pool and list start fresh.
 */
namespace Mossgate.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestScene scene =
        new(("Speck", "components: { SpriteRenderer: , Particle: { Life: 0.1, Speed: [1, 0] } }"), ("Thing", "tag: Plain"));
    private readonly List<SceneObject?> delivered = [];
    private readonly ObjectPoolManager pool;

    public PoolTests()
    {
        // The Speck template names Particle, so the types of its assembly have to be known to the
        // scene.
        scene.Content.Types.Add(typeof(Particle).Assembly);
        pool = scene.Add(new ObjectPoolManager());
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void New_copies_come_two_a_frame_and_one_returned_twice_is_handed_out_once()
    {
        for (var i = 0; i < 3; i++) pool.GetObject("Thing", delivered.Add);
        scene.Step();
        Assert.Equal(2, delivered.Count);
        scene.Step();

        pool.ReturnObject(delivered[0]);
        pool.ReturnObject(delivered[0]);
        pool.GetObject("Thing", delivered.Add);
        // No step runs before the count: one request gets the returned copy at once and the other
        // has to wait, so 3 grows to 4 and not 5.
        pool.GetObject("Thing", delivered.Add);

        Assert.Equal(4, delivered.Count);
        Assert.Same(delivered[0], delivered[3]);
        // A copy is handed over switched off; turning it on is up to the receiver.
        Assert.False(delivered[3]!.ActiveSelf);
    }

    [Fact]
    public void A_reset_takes_back_what_is_in_use_and_drops_what_waits()
    {
        for (var i = 0; i < 5; i++) pool.GetObject("Thing", delivered.Add);
        scene.Step();
        pool.ResetPool();
        scene.Step(5);

        // One step delivers two of the five; the three still waiting never arrive, though five
        // more steps run.
        Assert.Equal([false, false], delivered.Select(copy => copy!.ActiveSelf));
    }

    [Fact]
    public void A_missing_template_is_an_error_and_no_object()
    {
        pool.GetObject("Nothing", delivered.Add);
        scene.Step();

        Assert.Null(Assert.Single(delivered));
        Assert.Contains("Nothing", Assert.Single(scene.Errors));
    }

    [Fact]
    public void A_particle_lives_a_new_life_at_its_new_place_each_time()
    {
        foreach (var x in new[] { 0, 100 })
        {
            Utils.PlayVFX("Speck", new Vector2(x, 0));
            scene.Step(3);
            Assert.InRange(Assert.Single(scene.Scene.FindAll<Particle>()).WorldPosition.X, x + 2, x + 3);
            // 13 steps in all outlast the life of 0.1 seconds, about 6 frames.
            scene.Step(10);
            Assert.Empty(scene.Scene.FindAll<Particle>());
        }
        // One child after two plays means that the second used the first one's copy.
        Assert.Single(scene.Scene.Root.Find("Speck")!.Children);
    }

    [Fact]
    public void A_weighted_draw_follows_the_weights_and_is_never_empty()
    {
        var table = new WeightedProbabilityTable<string>();
        Assert.Null(table.GetRandomItem());
        foreach (var (weight, item) in new[] { (3, "often"), (1, "seldom"), (0, "never") }) table.AddElement(weight, item);
        table.InitializeTable();

        var counts = Enumerable.Range(0, 4000).CountBy(_ => table.GetRandomItem() ?? "nothing").ToDictionary();

        Assert.Equal(["often", "seldom"], counts.Keys.Order());
        // Three quarters of 4000 draws is 3000, with 150 either way for chance.
        Assert.InRange(counts["often"], 2850, 3150);
    }
}
