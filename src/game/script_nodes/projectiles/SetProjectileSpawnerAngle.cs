namespace Mossgate.Game;

/// <summary>Aims its object's spawner.</summary>
[NodeInfo("Set Projectile Spawner Angle", NodeCategory.Projectiles)]
public sealed class SetProjectileSpawnerAngle : GameNode
{
    private readonly ValueInput<float> angle = new("Z Angle");

    public override Port[] DeclarePorts() => [In, angle, Out];

    protected override void Process()
    {
        if (!OwnerObject.Exists()) return;

        // A spawner that faces left mirrors its shots by itself.
        if (OwnerObject.LocalScale.X >= 0) OwnerObject.Get<ProjectileSpawner>()?.Angle = angle.Value;
        Out.Fire();
    }
}
