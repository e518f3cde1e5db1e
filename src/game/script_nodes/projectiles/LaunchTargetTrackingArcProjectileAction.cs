namespace Mossgate.Game;

/// <summary>Lobs a projectile so that it comes down on its shooter's target.</summary>
[NodeInfo("Launch Target Tracking Arc Projectile", NodeCategory.Projectiles)]
public sealed class LaunchTargetTrackingArcProjectileAction : ProjectileNode
{
    public override Port[] DeclarePorts() => [In];

    protected override void Apply(Projectile shot) => shot.ApplyForceTrackingTarget();
}
