namespace Mossgate.Game;

/// <summary>Moves the character by its speed, and crushes it when it ends up inside a solid.</summary>
[NodeInfo("General Late Update", NodeCategory.Actions)]
public sealed class GeneralLateUpdateAction : EntityAction
{
    private const int CrushDamage = 9999;

    protected override void Apply(Entity entity)
    {
        if (entity.MoveH(entity.Speed.X * Time.Delta)) entity.Speed.X = 0;
        if (entity.MoveV(entity.Speed.Y * Time.Delta)) entity.Speed.Y = 0;
        if (entity.CollisionWithSolidLayerCausesDeath && entity.CollisionSelf(entity.solid_layer))
            entity.Get<HealthBase>()?.TakeDamage(CrushDamage);
    }
}
