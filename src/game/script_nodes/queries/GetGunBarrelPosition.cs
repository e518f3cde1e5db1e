namespace Mossgate.Game;

/// <summary>Where the object's shots come out; zero when it fires nothing.</summary>
[NodeInfo("Get Gun Barrel Position", NodeCategory.Queries)]
public sealed class GetGunBarrelPosition : GameNode
{
    public override Port[] DeclarePorts() => [ValueOutput.Of("Gun Barrel Pos", Muzzle)];

    private Vector2 Muzzle() => OwnerObject.GetInChildren<ProjectileSpawner>()?.gunBarrel?.Position ?? Vector2.Zero;
}
