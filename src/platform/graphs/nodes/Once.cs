namespace Mossgate.Platform;

/// <summary>Lets the flow through one time for each start of its graph.</summary>
[NodeInfo("Once", "Flow Controllers")]
public sealed class Once : Node
{
    private bool spent;

    protected internal override void GraphStarted() => spent = false;

    protected override void Process()
    {
        if (spent) return;
        spent = true;
        Out.Fire();
    }
}
