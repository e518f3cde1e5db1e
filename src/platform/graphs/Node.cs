namespace Mossgate.Platform;

/// <summary>One step of a flow graph, or with no flow ports a query. Each running graph has nodes of its own.</summary>
public abstract class Node
{
    protected static readonly FlowInput In = new();

    /// <summary>The component that runs this node's graph.</summary>
    public GraphOwner Owner { get; internal set; } = null!;

    public SceneObject OwnerObject => Owner.Object;

    /// <summary>Where the node is written, for messages.</summary>
    public SourceLocation At { get; internal set; }

    protected static Scene Scene => Scene.Current;

    protected FlowOutput Out { get; } = new("Out");

    /// <summary>
    /// The ports, in the order they are listed. Public fields can be authored too, and are set before this is called.
    /// </summary>
    public virtual Port[] DeclarePorts() => [In, Out];

    /// <summary>Each time the graph starts, before its <c>on start</c> chain.</summary>
    protected internal virtual void GraphStarted() { }

    protected virtual void Process() { }

    /// <summary>Stops the node with a missing-reference error when what it needs isn't there.</summary>
    protected static T Require<T>(T? reference, string what) where T : class =>
        MissingReferenceException.ThrowIfNone(reference, what);

    internal void Run()
    {
        try
        {
            Process();
        }
        catch (Exception e)
        {
            Owner.Report(At, this, e);
        }
    }
}
