/*
 * Turns speed into this frame's distance on each axis, then moves the body once to the new
 * position.
 */
namespace Mossgate.Game;

/// <summary>Moves a projectile straight along its speed, in whole pixels.</summary>
[NodeInfo("Projectile Linear Movement", NodeCategory.Projectiles)]
public sealed class LinearMovement : ProjectileNode
{
    protected override void Apply(Projectile shot)
    {
        // Velocity goes in by reference, so it can carry the leftover fraction to the next frame.
        shot.Position.X += Calc.TakeWholePixels(ref shot.Velocity.X, shot.Speed.X * Time.Delta);
        shot.Position.Y += Calc.TakeWholePixels(ref shot.Velocity.Y, shot.Speed.Y * Time.Delta);
        shot.Rb2D.MovePosition(shot.Position);
        Out.Fire();
    }
}
