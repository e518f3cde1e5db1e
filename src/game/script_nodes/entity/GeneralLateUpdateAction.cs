namespace Mossgate.Game;

/// <summary>Moves the character by its speed, and crushes it when it ends up inside a solid.</summary>
[NodeInfo("General Late Update", NodeCategory.Actions)]
public sealed class GeneralLateUpdateAction : EntityAction
{
    private const int CrushDamage = 9999;

    protected override void Apply(Entity entity)
    {
        entity.MoveBySpeed();
        if (entity.CollisionWithSolidLayerCausesDeath && entity.CollisionSelf(entity.solid_layer))
            entity.Get<HealthBase>()?.TakeDamage(CrushDamage);
    }
}
