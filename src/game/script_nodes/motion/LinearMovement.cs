namespace Mossgate.Game;

/// <summary>Moves a projectile straight along its speed, in whole pixels.</summary>
[NodeInfo("Projectile Linear Movement", NodeCategory.Projectiles)]
public sealed class LinearMovement : ProjectileNode
{
    protected override void Apply(Projectile shot)
    {
        shot.Velocity += shot.Speed * Time.Delta;
        var wholePixels = Vector2.Round(shot.Velocity);
        shot.Velocity -= wholePixels;
        shot.Position += wholePixels;
        Require(shot.Rb2D, nameof(shot.Rb2D)).MovePosition(shot.Position);
        Out.Fire();
    }
}
