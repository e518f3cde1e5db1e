namespace Mossgate.Platform;

/// <summary>A piece of a state graph: something a state does, or something a transition asks.</summary>
public abstract class GraphTask
{
    public GraphOwner Owner { get; internal set; } = null!;

    public SceneObject OwnerObject => Owner.Object;

    public SourceLocation At { get; internal set; }

    /// <summary>Each owner gets a copy of the one that was read from the file.</summary>
    internal T CopyFor<T>(GraphOwner owner) where T : GraphTask
    {
        var copy = (T)MemberwiseClone();
        copy.Owner = owner;
        return copy;
    }
}
