/*
 * Builds objects from small YAML templates and checks how the text becomes components, links and
 * calls, or an error. A TestScene holds the templates by name, and Spawn makes an object of one.
 * The tests cover extending, references, creation calls, compiling ahead and mistakes. Most read
 * their result from a Probe, whose fields take the values and whose notes record the calls.
 */
namespace Mossgate.Tests;

public sealed class TemplateTests
{
    [Fact]
    public void A_template_lays_its_changes_and_parameters_over_the_one_it_extends()
    {
        using var test = new TestScene(("Base", """
            params: { count: 1 }
            tag: Enemy
            components: { BoxCollider: { size: [4, 4], trigger: true } }
            children: { Hand: { position: [3, 0], components: { Probe: { number: <count> } } } }
            """), ("Big", """
            extends: Base
            params: { count: 7 }
            components: { BoxCollider: { size: [8, 8] } }
            children: { Hand: { position: [6, 0] } }
            """));
        // Base is spawned as well, to show that extending it leaves the template itself unchanged.
        var (big, plain) = (test.Spawn("Big"), test.Spawn("Base"));

        // Only the collider's size is overridden: the tag and the trigger flag still come from
        // Base.
        Assert.Equal(("Enemy", 8, true), (big.Tag, big.Get<BoxCollider>()!.size.X, big.Get<BoxCollider>()!.trigger));
        // The <count> written in Base takes the value that Big gives it, 7, and Hand moves to 6
        // while keeping its Probe.
        Assert.Equal((7, 6), (big.GetInChildren<Probe>()!.number, big.Find("Hand")!.Position.X));
        Assert.Equal(1, plain.GetInChildren<Probe>()!.number);
    }

    [Fact]
    public void References_find_the_nearest_object_and_are_linked_before_any_creation_step()
    {
        using var test = new TestScene(("Arm", """
            components: { Probe: { other: Hand, onCreate: Hand/Probe.Note waved } }
            children: { Hand: { components: { Probe: } } }
            """), ("Body", "children: { Left: { extends: Arm }, Right: { extends: Arm } }"));
        var right = test.Spawn("Body").Find("Right")!;

        // Body holds two copies of Arm and so two objects called Hand. The right arm must be
        // linked to its own, not to the left arm's.
        Assert.Same(right.Find("Hand"), right.Get<Probe>()!.other!.Object);
        // The note is made by a creation step that calls through Hand/Probe.
        Assert.Equal("waved", right.Get<Probe>()!.other!.Take());
    }

    [Fact]
    public void A_call_reaches_an_override_takes_a_plain_value_and_may_be_of_a_method_that_gives_one_back()
    {
        using var test = new TestScene(("Lamp", """
            components:
              FlowGraphRunner: { on event Poke: [Call: Probe.Note poked] }
              Probe: { onCreate: [Probe.Note lit, Probe.Take, GraphOwner.SendEvent Poke, Wick/SceneObject.SetActive false] }
            children: { Wick: }
            """));
        var lamp = test.Spawn("Lamp");

        // The creation calls run in the order listed. Take returns the notes and clears them, so
        // lit is gone before Poke is sent, and its result is dropped. The event is addressed to
        // GraphOwner but answered by the FlowGraphRunner. The last call passes false as a plain
        // value, which switches Wick off.
        Assert.Equal(("poked", false), (lamp.Get<Probe>()!.Take(), lamp.Find("Wick")!.ActiveSelf));
    }

    [Fact]
    public void What_a_file_names_is_compiled_in_the_background_before_the_first_copy_of_it_is_asked_for()
    {
        using var test = new TestScene(("Coin", "tag: Pickup"), ("Spark", "tag: Effect"), ("Unnamed", "tag: Idle"),
            ("Worm", "components: { Probe: { template: Coin, spawns: Spark } }"));
        test.Content.PreparesAhead = true;
        // The property is read for its effect alone: making Worm's blueprint is what sets off the
        // compiling of the templates it names.
        _ = test.Content.FindTemplate("Worm")!.Blueprint;

        var (coin, spark) = (test.Content.FindTemplate("Coin")!, test.Content.FindTemplate("Spark")!);
        // The compiling runs alongside the test, so the result is awaited, for ten seconds at
        // most. Looking a template up does not compile it, as the check of Unnamed below also
        // shows.
        Assert.True(SpinWait.SpinUntil(() => coin.IsCompiled && spark.IsCompiled, TimeSpan.FromSeconds(10)));
        Assert.False(test.Content.FindTemplate("Unnamed")!.IsCompiled);
    }

    // Each mistake is on the last line of its file.
    [Theory]
    [InlineData("tag: A\nlayer: b: c", "bad YAML")]
    [InlineData("tag: A\ntag: B", "'tag' is given twice")]
    [InlineData("tag: A\nchilden:", "unknown key 'childen'")]
    [InlineData("components:\n  Porbe:", "unknown component 'Porbe'")]
    [InlineData("components:\n  Probe:\n    nmber: 1", "Probe has no field 'nmber'")]
    [InlineData("components:\n  Probe:\n    number: many", "expected a whole number")]
    [InlineData("components:\n  Probe:\n    number: <count>", "unknown parameter <count>")]
    [InlineData("components:\n  SpriteRenderer:\n    sprite: items/cion", "unknown sprite 'items/cion'")]
    [InlineData("components:\n  Probe:\n    sound: sfx/moo", "unknown sound 'sfx/moo'")]
    [InlineData("components:\n  Probe:\n    template: Nowhere", "unknown template 'Nowhere'")]
    [InlineData("components:\n  Probe:\n    template: ../secrets", "'../secrets' leads out of the content folder")]
    [InlineData("components:\n  Probe:\n    other: Nobody", "there is no object 'Nobody'")]
    [InlineData("components:\n  Probe:\n    onCreate: Probe.Sing", "Probe has no method 'Sing'")]
    [InlineData("components:\n  FlowGraphRunner:\n    on tuesday: [Once]", "unknown graph event 'on tuesday'")]
    [InlineData("components:\n  FlowGraphRunner:\n    on start:\n      - Twice", "unknown node 'Twice'")]
    [InlineData("components:\n  FlowGraphRunner:\n    on start:\n      - Delay: { Hours: 1 }", "Delay has no port 'Hours'")]
    [InlineData("components:\n  FlowGraphRunner:\n    on start:\n      - Delay: $self", "'Seconds' takes Single")]
    [InlineData("components:\n  FlowGraphRunner:\n    on start:\n      - Delay: $wait", "unknown variable '$wait'")]
    [InlineData("components:\n  StateGraphOwner:\n    states:\n      A: { transitions: [to: B] }", "unknown state 'B'")]
    [InlineData("tag: A\nextends: Broken", "'Broken' extends itself")]
    [InlineData("children:\n  Twin:\n    extends: Broken", "'Broken' extends itself")]
    public void A_mistake_is_reported_with_its_file_and_line(string text, string problem)
    {
        using var test = new TestScene(("Broken", text));

        // The mistake comes to light on spawning: a TestScene can be made from faulty text without
        // an exception.
        var fault = Assert.Throws<ContentException>(() => test.Spawn("Broken"));

        // With the mistake on the last line, the number of lines is also the line to be reported:
        // two for a text with one line break. Only the start of the message is compared, so more
        // detail may follow.
        Assert.StartsWith($"content/Broken.yaml:{text.Split('\n').Length}: {problem}", fault.Message);
    }
}
