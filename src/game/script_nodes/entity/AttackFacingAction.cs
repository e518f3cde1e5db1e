namespace Mossgate.Game;

/// <summary>Turns the character toward a target that it can see, or else the way it means to go.</summary>
[NodeInfo("Attack Facing", NodeCategory.Actions)]
public sealed class AttackFacingAction : EntityAction
{
    protected override void Apply(Entity entity)
    {
        if (entity.FaceTarget && entity.IsTargetInVisionRange)
        {
            if (!entity.Target.Exists()) return;
            entity.Facing = entity.Target.WorldPosition.X >= entity.WorldPosition.X ? Facings.Right : Facings.Left;
        }
        else if (entity.moveX != 0) entity.Facing = (Facings)entity.moveX;
    }
}
