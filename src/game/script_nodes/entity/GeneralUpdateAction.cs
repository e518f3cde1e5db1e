namespace Mossgate.Game;

/// <summary>Notes whether the character is on the ground, and runs its attack timer down.</summary>
[NodeInfo("General Update", NodeCategory.Actions)]
public sealed class GeneralUpdateAction : EntityAction
{
    protected override void Apply(Entity entity)
    {
        entity.UpdateGround();
        Time.CountDown(ref entity.AttackTimer);
    }
}
