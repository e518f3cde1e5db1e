namespace Mossgate.Platform;

/// <summary>Runs a graph, from its start each time the object appears, and passes the object's events to it.</summary>
public abstract class GraphOwner : Component
{
    /// <summary>Looked up once, at creation: on the owner's object, or else on its parent.</summary>
    public IGraphHost? Host { get; private set; }

    /// <summary>Its nodes, tasks and conditions, for checking what they name.</summary>
    public abstract IEnumerable<object> Pieces { get; }

    private protected abstract RunningFlow? ActiveFlow { get; }

    public abstract void SendEvent(string name);

    protected override void OnCreate() => Host = Get<IGraphHost>() ?? Object.Parent?.Get<IGraphHost>();

    protected override void OnUpdate() => ActiveFlow?.Raise(FlowEvent.Update);

    protected override void OnLateUpdate() => ActiveFlow?.Raise(FlowEvent.LateUpdate);

    protected internal override void OnTriggerEnter(Collider other) => ActiveFlow?.Raise(FlowEvent.TriggerEnter, other.Object);

    protected internal override void OnTriggerStay(Collider other) => ActiveFlow?.Raise(FlowEvent.TriggerStay, other.Object);

    protected internal override void OnTriggerExit(Collider other) => ActiveFlow?.Raise(FlowEvent.TriggerExit, other.Object);

    protected internal override void OnCollision(Collider other) => ActiveFlow?.Raise(FlowEvent.Collision, other.Object);

    internal void Report(SourceLocation at, object piece, Exception e) =>
        Log.Error($"{at}: {piece.GetType().Name} on '{Name}': "
            + $"{(e is MissingReferenceException or ContentException ? e.Message : e)}");
}
