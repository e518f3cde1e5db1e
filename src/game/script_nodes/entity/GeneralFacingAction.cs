namespace Mossgate.Game;

/// <summary>Turns the character the way it is going. Where it means to go wins over where it drifts.</summary>
[NodeInfo("General Facing", NodeCategory.Actions)]
public sealed class GeneralFacingAction : EntityAction
{
    protected override void Apply(Entity entity)
    {
        if (entity.moveX != 0) entity.Facing = (Facings)entity.moveX;
        else if (entity.MovementDir.X != 0) entity.Facing = (Facings)MathF.Sign(entity.MovementDir.X);
    }
}
