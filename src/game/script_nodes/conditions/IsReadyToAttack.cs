namespace Mossgate.Game;

/// <summary>The target is in reach, and the wait since the last attack is over.</summary>
[NodeInfo(null, NodeCategory.Conditions)]
public sealed class IsReadyToAttack : GameCondition
{
    protected override bool CheckCondition() => RequiredEntity.IsInAttackRange() && Time.Sign(RequiredEntity.AttackTimer) <= 0;
}
