/*
 * Lowers both speed axes toward zero by RunReduce times the frame's time, so stopping can take
 * several runs; moveX and moveY are zeroed at once.
 */
namespace Mossgate.Game;

/// <summary>Brings the character to a stop.</summary>
[NodeInfo("Movement Static", NodeCategory.Actions)]
public sealed class MovementStaticAction : EntityAction
{
    protected override void Apply(Entity entity)
    {
        var braking = entity.RunReduce * Time.Delta;
        entity.Speed = new Vector2(Calc.Approach(entity.Speed.X, 0, braking), Calc.Approach(entity.Speed.Y, 0, braking));
        (entity.moveX, entity.moveY) = (0, 0);
    }
}
