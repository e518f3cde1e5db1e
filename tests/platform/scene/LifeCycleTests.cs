/*
 * Steps a small scene frame by frame and checks when components get their callbacks, how faults
 * and time scale affect them, and how a child's position follows its parent. A Diarist notes one
 * word per callback in a Probe that is not itself in the scene, so the notes outlive the Diarist.
 * Take returns the words joined by spaces and empties the list, so an assertion covers only what
 * came after the previous Take.
 */
namespace Mossgate.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly Probe diary = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Steps_run_in_order_and_creation_and_start_only_once()
    {
        var subject = test.Add(new Diarist(diary)).Object;
        test.Step();
        Assert.Equal("create enable start appear physics update late", diary.Take());

        // The frame played while the object is inactive adds no word. Switching it on again brings
        // enable and appear back, but neither create nor start.
        subject.SetActive(false);
        test.Step();
        subject.SetActive(true);
        test.Step();
        Assert.Equal("disable enable appear physics update late", diary.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children_along()
    {
        var parent = test.Add(new Probe());
        var child = new SceneObject("Child", parent.Object).Add(new Diarist(diary));
        test.Step();
        // Drops the words of the first frame, so that the next Take holds the destruction alone.
        diary.Take();

        // The parent destroys itself in its own update, yet the child still gets its late update
        // in that frame. Disable and destroy follow, and the second frame adds nothing.
        parent.Updating = () => parent.Object.Destroy();
        test.Step(2);

        Assert.Equal("physics update late disable destroy", diary.Take());
        Assert.False(child.Exists());
        Assert.Empty(test.Scene.FindAll<Diarist>());
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_is_still_stepped_once()
    {
        var probe = test.Add(new Probe());
        probe.Updating = () => probe.Note("update");
        test.Step();

        // If switching on registered the probe a second time, the next frame would note two
        // updates and the diary would hold three words.
        probe.Enabled = false;
        probe.Enabled = true;
        test.Step();

        Assert.Equal("update update", probe.Take());
    }

    [Fact]
    public void An_exception_is_logged_with_the_name_of_its_object_and_the_frame_goes_on()
    {
        // The throwing object is added ahead of the Diarist, whose words must still end with a
        // complete frame.
        new SceneObject("Cursed Barrel").Add(new Probe { Updating = () => throw new InvalidOperationException("boom") });
        test.Add(new Diarist(diary));
        test.Step();

        Assert.Matches("Cursed Barrel.*boom", Assert.Single(test.Errors));
        Assert.EndsWith("update late", diary.Take());
    }

    /// <summary>
    /// Each case plays 60 frames, which makes 60 / frameRate × scale seconds at 60 physics steps
    /// each: 30 frames a second give two seconds and 120 steps, and a scale of 0.5 gives 30.
    /// </summary>
    [Theory]
    [InlineData(60, 1f, 60)]
    [InlineData(30, 1f, 120)]
    [InlineData(60, 0.5f, 30)]
    [InlineData(60, 0f, 0)]
    public void Physics_steps_sixty_times_in_a_scaled_second(int frameRate, float scale, int steps)
    {
        (Time.TargetFrameRate, Time.Scale) = (frameRate, scale);
        test.Add(new Diarist(diary));
        test.Step(60);

        Assert.Equal(steps, diary.Notes.Count(note => note == "physics"));
    }

    [Fact]
    public void A_child_follows_its_parent_as_that_moves_turns_and_faces_left()
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent) { LocalPosition = new Vector2(10, 0) };
        Assert.Equal(new Vector2(10, 0), child.Position);

        (parent.Position, parent.LocalScale) = (new Vector2(100, 50), new Vector2(-1, 1));
        // The scale of -1 mirrors the child's offset of 10, so x is 100 - 10 = 90.
        Assert.Equal(new Vector2(90, 50), child.Position);

        parent.Rotation = 90;
        // Scale applies before rotation: (10, 0) is mirrored to (-10, 0) and then turned to (0,
        // -10), which gives y = 50 - 10 = 40. The other order would give 60.
        Assert.Equal(new Vector2(100, 40), child.Position);
    }

    private sealed class Diarist(Probe diary) : Component
    {
        protected override void OnCreate() => diary.Note("create");
        protected override void OnEnable() => diary.Note("enable");
        protected override void OnStart() => diary.Note("start");
        protected override void OnAppear() => diary.Note("appear");
        protected override void OnPhysicsStep() => diary.Note("physics");
        protected override void OnUpdate() => diary.Note("update");
        protected override void OnLateUpdate() => diary.Note("late");
        protected override void OnDisable() => diary.Note("disable");
        protected override void OnDestroy() => diary.Note("destroy");
    }
}
