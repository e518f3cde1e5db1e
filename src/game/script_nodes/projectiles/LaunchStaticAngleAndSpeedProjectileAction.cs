namespace Mossgate.Game;

/// <summary>Sends a projectile off at its own fixed angle and speed.</summary>
[NodeInfo("Launch Static Angle And Speed Projectile", NodeCategory.Projectiles)]
public sealed class LaunchStaticAngleAndSpeedProjectileAction : ProjectileNode
{
    public override Port[] DeclarePorts() => [In];

    protected override void Apply(Projectile shot) => shot.ApplyForceStaticAngleAndSpeed();
}
