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

        Assert.StartsWith("content/Loop.yaml:5: Call on 'Loop'", Assert.Single(test.Errors));
    }
}
