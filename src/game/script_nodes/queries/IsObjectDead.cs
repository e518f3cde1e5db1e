namespace Mossgate.Game;

/// <summary>Whether the graph's object has health, and has lost it all.</summary>
[NodeInfo("Is Object Dead", NodeCategory.Queries)]
public sealed class IsObjectDead : GameNode
{
    public override Port[] DeclarePorts() => [ValueOutput.Of("Is Dead", () => OwnerObject.Get<HealthBase>() is { dead: true })];
}
