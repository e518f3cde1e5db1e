namespace Mossgate.Game;

/// <summary>Starts the wait before the character's next attack.</summary>
[NodeInfo("General Attack Update", NodeCategory.Actions)]
public sealed class GeneralAttackUpdateAction : EntityAction
{
    protected override void Apply(Entity entity) => entity.AttackTimer = entity.RangedAttackCooldownTime;
}
