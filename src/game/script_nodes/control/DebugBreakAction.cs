using System.Diagnostics;

namespace Mossgate.Game;

/// <summary>A breakpoint in a graph, for development runs under a debugger.</summary>
[NodeInfo("Debug Break", NodeCategory.Debug)]
public sealed class DebugBreakAction : GameNode
{
    private readonly ValueInput<bool> isEnabled = new("Is Enabled?");

    public override Port[] DeclarePorts() => [In, isEnabled, Out];

    protected override void Process()
    {
        if (isEnabled.Value && Scene.Device.IsDevelopmentRun && Debugger.IsAttached) Debugger.Break();
        Out.Fire();
    }
}
