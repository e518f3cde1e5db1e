/*
 * Moves the vertical speed toward MaxFall by gravity times the frame's time, unless the character
 * is grounded or exempt from gravity.
 */
namespace Mossgate.Game;

/// <summary>Pulls an airborne character down.</summary>
[NodeInfo("General Normal Update", NodeCategory.Actions)]
public sealed class GeneralNormalUpdateAction : EntityAction
{
    protected override void Apply(Entity entity)
    {
        if (entity.onGround || !entity.FallDueToGravity) return;
        entity.Speed.Y = Calc.Approach(entity.Speed.Y, entity.MaxFall, entity.Gravity * Time.Delta);
    }
}
