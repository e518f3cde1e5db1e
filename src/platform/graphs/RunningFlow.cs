namespace Mossgate.Platform;

/// <summary>One owner's copy of a flow graph.</summary>
internal sealed class RunningFlow(GraphOwner owner, int nodeCount)
{
    // A graph that sends itself the event it is answering would otherwise overflow the stack.
    private const int MaxEventDepth = 16;

    private readonly FlowOutput?[] events = new FlowOutput?[(int)FlowEvent.Collision + 1];
    private Dictionary<string, FlowOutput>? namedEvents;
    private int eventDepth;

    public GraphOwner Owner { get; } = owner;
    public Node[] Nodes { get; } = new Node[nodeCount];

    /// <summary>The other object of the latest contact.</summary>
    public SceneObject? Other { get; private set; }

    public FlowOutput On(FlowEvent what) => events[(int)what] ??= new FlowOutput("");

    public FlowOutput On(string name) =>
        (namedEvents ??= []).TryGetValue(name, out var known) ? known : namedEvents[name] = new FlowOutput(name);

    public void Start()
    {
        foreach (var node in Nodes) node.GraphStarted();
        Raise(FlowEvent.Start);
    }

    public void Raise(FlowEvent what) => events[(int)what]?.Fire();

    public void Raise(FlowEvent what, SceneObject other)
    {
        Other = other;
        Raise(what);
    }

    public void Raise(string name)
    {
        if (namedEvents?.GetValueOrDefault(name) is not { } chain) return;
        if (eventDepth == MaxEventDepth) throw new InvalidOperationException($"the event '{name}' keeps sending itself");
        eventDepth++;
        chain.Fire();
        eventDepth--;
    }
}
