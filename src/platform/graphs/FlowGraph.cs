namespace Mossgate.Platform;

/// <summary>Chains of nodes that answer events. docs/content.md shows how one is written.</summary>
public sealed class FlowGraph : IAuthored<FlowGraph>
{
    private readonly List<Func<Node>> makers = [];
    private readonly List<Action<RunningFlow, Port[][]>> wires = [];

    /// <summary>The classes of the nodes in it.</summary>
    public IEnumerable<Type> NodeTypes => makers.Select(make => make().GetType());

    public static FlowGraph Read(Yaml yaml, ContentLibrary content) =>
        yaml is YamlScalar
            ? content.Load<FlowGraph>(content.Require(yaml, "graph"))
            : new FlowGraphReader(content).Read(yaml.Map);

    /// <summary>Returns the node's index, by which wires find it in each copy.</summary>
    internal int AddNode(Func<Node> make)
    {
        makers.Add(make);
        return makers.Count - 1;
    }

    internal void AddWire(Action<RunningFlow, Port[][]> wire) => wires.Add(wire);

    internal RunningFlow Instantiate(GraphOwner owner)
    {
        var flow = new RunningFlow(owner, makers.Count);
        var ports = new Port[makers.Count][];
        for (var i = 0; i < makers.Count; i++)
        {
            var node = flow.Nodes[i] = makers[i]();
            node.Owner = owner;
            ports[i] = node.DeclarePorts();
        }
        foreach (var wire in wires) wire(flow, ports);
        return flow;
    }
}
