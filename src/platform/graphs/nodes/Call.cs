namespace Mossgate.Platform;

/// <summary>Calls a method of a component, written as in an event binding: <c>Call: Animator.Play Open</c>.</summary>
[NodeInfo("Call", "Actions")]
public sealed class Call : Node
{
    private readonly ValueInput<Signal?> method = new("Method");

    public override Port[] DeclarePorts() => [In, method, Out];

    protected override void Process()
    {
        method.Value?.Raise();
        Out.Fire();
    }
}
