namespace Mossgate.Platform;

/// <summary>A labelled connection point of a node.</summary>
public abstract class Port(string label)
{
    public string Label { get; } = label;
}
