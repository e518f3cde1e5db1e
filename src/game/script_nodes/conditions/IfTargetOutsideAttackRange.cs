namespace Mossgate.Game;

/// <summary>The character can't reach its target.</summary>
[NodeInfo(null, NodeCategory.Conditions)]
public sealed class IfTargetOutsideAttackRange : GameCondition
{
    protected override bool CheckCondition() => !RequiredEntity.IsInAttackRange();
}
