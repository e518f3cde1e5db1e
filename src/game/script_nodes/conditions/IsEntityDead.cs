namespace Mossgate.Game;

/// <summary>The graph's object has health, and has lost it all.</summary>
[NodeInfo(null, NodeCategory.Conditions)]
public sealed class IsEntityDead : GameCondition
{
    protected override bool CheckCondition() => OwnerObject.Get<HealthBase>() is { dead: true };
}
