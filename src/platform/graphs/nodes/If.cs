/*
 * Reads its condition anew at each run and fires one of two chains, which ends before the node
 * returns.
 */
namespace Mossgate.Platform;

[NodeInfo("If", "Flow Controllers")]
public sealed class If : Node
{
    private readonly ValueInput<bool> condition = new("Condition");
    private readonly FlowOutput whenTrue = new("True"), whenFalse = new("False");

    public override Port[] DeclarePorts() => [In, condition, whenTrue, whenFalse];

    protected override void Process() => (condition.Value ? whenTrue : whenFalse).Fire();
}
