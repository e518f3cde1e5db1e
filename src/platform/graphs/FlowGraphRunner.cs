namespace Mossgate.Platform;

/// <summary>Runs a flow graph on its object.</summary>
[Inline(nameof(graph))]
public sealed class FlowGraphRunner : GraphOwner, ILinked
{
    private RunningFlow? flow;
    private bool started;

    public FlowGraph? graph;

    public override IEnumerable<object> Pieces => flow?.Nodes ?? [];

    private protected override RunningFlow? ActiveFlow
    {
        get
        {
            // An event can come before the object's first frame; the graph then starts early.
            if (!started && IsLive)
            {
                started = true;
                flow?.Start();
            }
            return IsLive ? flow : null;
        }
    }

    /// <summary>Replaces the running graph with a new copy of another.</summary>
    public void StartGraph(FlowGraph? next)
    {
        StopAllRoutines();
        (graph, flow, started) = (next, next?.Instantiate(this), false);
    }

    public override void SendEvent(string name) => ActiveFlow?.Raise(name);

    void ILinked.Link() => StartGraph(graph);

    protected override void OnAppear() => _ = ActiveFlow;

    protected override void OnDisable() => started = false;
}
