/*
 * Runs flow graphs and state graphs written in YAML and checks the order in which their nodes act.
 * Each test spawns one object in a TestScene, sends it events or lets frames pass, then compares
 * the notes that Call nodes left in its Probe, the current state or the errors reported. Delays
 * count game time at sixty frames a second, which is where the numbers of steps come from.
 */
namespace Mossgate.Tests;

public sealed class GraphTests
{
    [Fact]
    public void A_chain_runs_its_side_branches_and_named_outputs_in_order()
    {
        using var test = new TestScene(("Shared", "{ variables: { lit: true }, on start: [Call: Probe.Note included] }"), ("Lamp", """
            components:
              Probe:
              FlowGraphRunner:
                include: Shared
                variables: { lit: false }
                on event Poke:
                  - [Once, Delay: 0.1, Call: Probe.Note later]
                  - If: $lit
                    False: [Call: Probe.Note dark]
                  - Call: Probe.Note lit
            """));
        var lamp = test.Spawn("Lamp");

        lamp.Get<FlowGraphRunner>()!.SendEvent("Poke");
        lamp.Get<FlowGraphRunner>()!.SendEvent("Poke");
        test.Step(30);

        // The object's own lit: false wins over the included true, so If leaves by its False
        // output and the Call after it is not reached. The delayed side branch holds nothing back:
        // both dark notes come before later. Once lets only the first Poke through, so later
        // appears a single time.
        Assert.Equal("included dark dark later", lamp.Get<Probe>()!.Take());
    }

    [Fact]
    public void An_event_sent_while_a_state_begins_is_kept_and_leaving_a_state_ends_its_delays()
    {
        using var test = new TestScene(("Guard", """
            components:
              Probe:
              StateGraphOwner:
                states:
                  Wake:
                    flow: { on start: [Call: StateGraphOwner.SendEvent Up, Delay: 0.1, Call: Probe.Note stale] }
                    transitions: [{ on: Up, to: Stand }]
                  Stand: { transitions: [{ after: 0.5, to: Sit }] }
                  Sit:
            """));
        var guard = test.Spawn("Guard");

        // Stand lasts 0.5 seconds, or 30 frames: it is still current after 28 and has given way to
        // Sit after 33. The 0.1 second delay begun in Wake would have ended long before, so the
        // lack of a note shows that leaving Wake dropped it.
        test.Step(28);
        Assert.Equal("Stand", guard.Get<StateGraphOwner>()!.CurrentState);
        test.Step(5);
        Assert.Equal("Sit", guard.Get<StateGraphOwner>()!.CurrentState);
        Assert.Empty(guard.Get<Probe>()!.Notes);
    }

    [Fact]
    public void Graphs_that_go_round_in_circles_neither_hang_nor_crash_the_game()
    {
        using var test = new TestScene(("Loop", """
            components:
              StateGraphOwner: { states: { A: { transitions: [to: B] }, B: { transitions: [to: A] } } }
              FlowGraphRunner:
                on start: [Call: FlowGraphRunner.SendEvent Again]
                on event Again: [Call: FlowGraphRunner.SendEvent Again]
            """));
        test.Spawn("Loop");
        test.Step(2);

        // The two states that lead to each other must not report anything. The one error comes
        // from the event that sends itself, on the fifth line of the text.
        Assert.StartsWith("content/Loop.yaml:5: Call on 'Loop'", Assert.Single(test.Errors));
    }

    [Fact]
    public void A_node_that_throws_ends_only_its_own_chain_and_is_reported_with_its_line()
    {
        using var test = new TestScene(("Faulty", """
            components:
              Probe:
              FlowGraphRunner:
                on update:
                  - [ThrowingNode, Call: Probe.Note behind]
                  - Call: Probe.Note beside
            """));
        var faulty = test.Spawn("Faulty");
        test.Step(2);

        Assert.Equal("beside beside", faulty.Get<Probe>()!.Take());
        // The update chain starts anew each frame, so two frames give two errors. The branch
        // beside the failing one still runs both times, and the Call behind the failure never
        // does.
        Assert.Equal(2, test.Errors.Count);
        Assert.All(test.Errors, error => Assert.StartsWith("content/Faulty.yaml:5: ThrowingNode on 'Faulty'", error));
    }

    [Fact]
    public void Events_are_answered_in_order_and_a_transition_from_any_state_comes_first_but_never_restarts_its_target()
    {
        using var test = new TestScene(("Door", """
            components:
              Probe:
              StateGraphOwner:
                any: [{ on: Smash, to: Broken }]
                states:
                  Shut: { transitions: [{ on: Push, to: Open }] }
                  Open:
                    flow: { on start: [Call: Probe.Note open], on event Knock: [Call: Probe.Note knock] }
                    transitions: [{ on: Smash, to: Shut }]
                  Broken: { flow: { on start: [Call: Probe.Note broken] } }
            """));
        var door = test.Spawn("Door").Get<StateGraphOwner>()!;

        foreach (var name in (string[])["Knock", "Push", "Knock", "Smash", "Smash"]) door.SendEvent(name);
        // Sending only queues an event: nothing is noted until the next step, which then answers
        // all five.
        Assert.Empty(door.Get<Probe>()!.Notes);
        test.Step();

        // Shut has no answer to the first Knock. Push leads to Open, which notes the second. On
        // Smash the transition under any wins over Open's own way to Shut, and the last Smash
        // finds Broken already current and does not begin it again.
        Assert.Equal("open knock broken", door.Get<Probe>()!.Take());
    }

    [Fact]
    public void An_object_that_is_switched_off_and_on_begins_its_graphs_afresh()
    {
        using var test = new TestScene(("Reused", """
            components:
              Probe:
              FlowGraphRunner:
                on update: [Once, Call: Probe.Note once, Delay: 0.2, Call: Probe.Note late]
              StateGraphOwner:
                states:
                  New: { transitions: [{ on: Use, to: Used }] }
                  Used:
            """));
        var reused = test.Spawn("Reused");
        var states = reused.Get<StateGraphOwner>()!;
        states.SendEvent("Use");
        test.Step(6);
        Assert.Equal("Used", states.CurrentState);

        // This event is still waiting when the object is switched off and must be lost with the
        // rest, or the state would end as Used.
        states.SendEvent("Use");
        reused.SetActive(false);
        reused.SetActive(true);
        test.Step(30);

        Assert.Equal("New", states.CurrentState);
        // After 6 frames the first delay of 12 is still running, and switching off ends it. The
        // fresh start lets Once pass a second time, and this time the delay runs out.
        Assert.Equal("once once late", reused.Get<Probe>()!.Take());
    }
}
