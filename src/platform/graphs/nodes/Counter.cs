namespace Mossgate.Platform;

/// <summary>Counts its calls round and round: 0, 1, … up to one less than its period.</summary>
[NodeInfo("Counter", "Flow Controllers")]
public sealed class Counter : Node
{
    private readonly ValueInput<int> period = new("Period", 2);
    private int count;

    public override Port[] DeclarePorts() => [In, period, Out, ValueOutput.Of("Count", () => count)];

    protected internal override void GraphStarted() => count = -1;

    protected override void Process()
    {
        count = (count + 1) % Math.Max(1, period.Value);
        Out.Fire();
    }
}
