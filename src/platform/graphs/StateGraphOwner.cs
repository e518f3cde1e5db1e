/*
 * Keeps this owner's own copies of a graph's states and steps through them. Linking makes the
 * copies; the first update enters state 0, and later ones run the current state's tasks. Every
 * update then tries transitions and ends by raising the update event on the current state's flow.
 * Sent events wait in a queue until a transition takes one or the flow is offered it. Disabling
 * clears the current state, so the next update starts again from state 0.
 */
namespace Mossgate.Platform;

/// <summary>
/// Runs a state graph. Events are queued and answered in its next update, so a state never changes under its sender.
/// </summary>
[Inline(nameof(graph))]
public sealed class StateGraphOwner : GraphOwner, ILinked
{
    // A graph that goes round in circles costs a frame this many changes, instead of hanging it.
    private const int MaxChangesPerFrame = 16;

    private readonly Queue<string> events = new();
    private Running[] states = [];
    private StateGraph.Transition[] fromAnyState = [];
    private Running? current;
    private float timeInState;

    public StateGraph? graph;

    public string? CurrentState => current?.Name;

    public override IEnumerable<object> Pieces =>
    [
        .. states.SelectMany(state => state.Tasks),
        .. states.SelectMany(state => state.Flow?.Nodes ?? []),
        .. states.SelectMany(state => state.Transitions).Concat(fromAnyState).SelectMany(transition => transition.Conditions),
    ];

    private protected override RunningFlow? ActiveFlow => current?.Flow;

    public override void SendEvent(string name)
    {
        if (IsLive) events.Enqueue(name);
    }

    void ILinked.Link()
    {
        if (graph is null) return;
        fromAnyState = Copy(graph.FromAnyState);
        // The order must stay as it is, because transitions hold their target as an index into
        // this array.
        states = Array.ConvertAll(graph.States, state => new Running(
            state.Name,
            Array.ConvertAll(state.Tasks, task => task.CopyFor<ActionTask>(this)),
            state.Flow?.Instantiate(this),
            Copy(state.Transitions)));
    }

    protected override void OnDisable()
    {
        current = null;
        events.Clear();
    }

    protected override void OnUpdate()
    {
        if (states.Length == 0) return;
        if (current is null) Enter(0);
        else
        {
            timeInState += Time.Delta;
            foreach (var task in current.Tasks) task.Run(starting: false);
        }

        // Each pass changes state or uses up one event, and events left after 16 passes wait for
        // the next update. If a task or chain gets this component disabled, current is null and
        // the loop ends.
        for (var changes = 0; changes < MaxChangesPerFrame && current != null; changes++)
        {
            if (TryChange(null)) continue;
            if (!events.TryDequeue(out var name)) break;
            if (!TryChange(name)) ActiveFlow?.Raise(name);
        }
        // Comes last, so a state entered above runs its start chain before its first update chain.
        base.OnUpdate();
    }

    private StateGraph.Transition[] Copy(StateGraph.Transition[] transitions) => Array.ConvertAll(transitions, transition =>
        transition with
        {
            Conditions = Array.ConvertAll(transition.Conditions, condition => condition.CopyFor<ConditionTask>(this)),
        });

    private bool TryChange(string? eventName)
    {
        foreach (var transition in fromAnyState)
        {
            // Without the first test, an eventless transition would enter its own target again on
            // each pass.
            if (states[transition.To] != current && Applies(transition, eventName)) return Enter(transition.To);
        }
        foreach (var transition in current!.Transitions)
        {
            if (Applies(transition, eventName)) return Enter(transition.To);
        }
        return false;
    }

    private bool Applies(StateGraph.Transition transition, string? eventName)
    {
        // Finished is tested only on the eventless pass, and is met at once in a state with no
        // tasks. An event sent under that name doesn't trigger it.
        var triggered = transition.Event == StateGraph.Finished
            ? eventName is null && Array.TrueForAll(current!.Tasks, static task => task.IsFinished)
            : transition.Event == eventName;
        return triggered && Time.Sign(timeInState - transition.After) >= 0
            && Array.TrueForAll(transition.Conditions, static condition => condition.Holds());
    }

    private bool Enter(int index)
    {
        // Routines of the state being left, such as a pending Delay, must not fire into the new
        // one.
        StopAllRoutines();
        var state = current = states[index];
        timeInState = 0;
        foreach (var task in state.Tasks) task.Run(starting: true);
        state.Flow?.Start();
        return true;
    }

    private sealed record Running(string Name, ActionTask[] Tasks, RunningFlow? Flow, StateGraph.Transition[] Transitions);
}
