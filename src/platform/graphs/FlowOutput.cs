namespace Mossgate.Platform;

/// <summary>A port that runs the chains wired to it, to their end, before it returns.</summary>
public sealed class FlowOutput(string label) : Port(label)
{
    private Node[] targets = [];

    public void Fire()
    {
        foreach (var target in targets) target.Run();
    }

    internal void Connect(Node target) => targets = [.. targets, target];
}
