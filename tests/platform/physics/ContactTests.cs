/*
 * Steps a small scene to check trigger messages and falling bodies. Probe components note the
 * messages their object receives, and Take returns those notes as one string. Zone and Walker are
 * built in the same default place, so they touch from the first step.
 */
namespace Mossgate.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Both_sides_of_a_trigger_hear_enter_stay_and_exit()
    {
        var (zone, walker) = (Zone(), Walker());
        // Three steps give one enter and two stays; after the move the next step gives the exit,
        // and the last two add nothing.
        test.Step(3);
        walker.WorldPosition = new Vector2(100, 0);
        test.Step(3);

        Assert.Equal("enter stay stay exit", zone.Take());
        Assert.Equal("enter stay stay exit", walker.Take());
    }

    [Fact]
    public void An_object_used_again_in_the_same_place_enters_afresh()
    {
        var (zone, walker) = (Zone(), Walker());
        test.Step();
        // Off and on again between two steps: the exit must still be heard, though no step ran
        // while the object was inactive.
        walker.Object.SetActive(false);
        walker.Object.SetActive(true);
        test.Step();

        Assert.Equal("enter exit enter", zone.Take());
    }

    [Fact]
    public void A_pickup_that_two_touch_at_once_is_taken_once()
    {
        // The pickup switches itself off at the first touch, so the second walker must hear
        // nothing even within that same step. Which walker wins is left open.
        Zone().Object.Add(new Pickup());
        Probe[] walkers = [Walker(), Walker()];
        test.Step(2);

        Assert.Single(walkers, walker => walker.Notes.Contains("enter"));
    }

    /// <summary>
    /// Either floor has its top at 16, so a ball of radius 4 rests at 20. At 1500 a second it
    /// covers 25 units in a sixtieth of a second, more than the solid floor's 16.
    /// </summary>
    [Theory]
    [InlineData(Layers.Solid, 80, 0)]
    [InlineData(Layers.Solid, 80, -1500)]
    [InlineData(Layers.OneWay, -10, 250)]
    public void A_body_comes_to_rest_on_a_floor_even_from_below_a_one_way_one(Layers floor, float y, float upward)
    {
        test.AddFloor(10, floor, thickness: floor == Layers.OneWay ? 4 : 16);
        var ball = test.Add(new CircleCollider { radius = 4 }, new Vector2(72, y), Layers.Debris).Object;
        var probe = ball.Add(new Probe());
        ball.Add(new RigidBody { Velocity = new Vector2(0, upward) });
        test.Step(600);

        Assert.Equal(20, ball.Position.Y, tolerance: 0.5f);
        Assert.True(probe.Notes.Count > 1, "it never bounced");
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void A_body_falls_when_the_block_under_it_goes()
    {
        var block = test.Add(new BoxCollider(), layer: Layers.Solid);
        var ball = test.Add(new CircleCollider { radius = 4 }, new Vector2(0, 14), Layers.Debris).Object;
        ball.Add(new RigidBody());
        test.Step(60);
        Assert.Equal(12, ball.Position.Y, tolerance: 0.5f);

        // By now the ball rests at 12, the block's top at 8 plus the radius, so this shows that a
        // body at rest starts to fall again.
        block.Object.Destroy();
        test.Step(30);
        Assert.True(ball.Position.Y < -20);
    }

    private Probe Zone() => test.Add(new BoxCollider { trigger = true }, layer: Layers.Trigger).Object.Add(new Probe());

    private Probe Walker() => test.Add(new BoxCollider()).Object.Add(new Probe());

    private sealed class Pickup : Component
    {
        protected override void OnTriggerEnter(Collider other) => Object.SetActive(false);
    }
}
