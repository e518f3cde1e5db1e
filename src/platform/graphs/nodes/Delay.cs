namespace Mossgate.Platform;

/// <summary>Goes on after some scaled seconds, unless the object is deactivated or its state is left first.</summary>
[NodeInfo("Delay", "Flow Controllers")]
public sealed class Delay : Node
{
    private readonly ValueInput<float> seconds = new("Seconds");

    public override Port[] DeclarePorts() => [In, seconds, Out];

    protected override void Process() => Owner.CallLater(seconds.Value, Out.Fire);
}
