namespace Mossgate.Platform;

/// <summary>A labelled connection point of a node. Content wires it by its identifier, which is the label unless given.</summary>
public abstract class Port(string label)
{
    public string Label { get; } = label;
    public string Id { get; init; } = label;
}
