namespace Mossgate.Game;

/// <summary>Where the object's barrel points, in degrees from 0 up to 360; 0 when it fires nothing.</summary>
[NodeInfo("Get Gun Barrel Angle", NodeCategory.Queries)]
public sealed class GetGunBarrelAngle : GameNode
{
    private const string Barrel = "Barrel";

    public override Port[] DeclarePorts() => [ValueOutput.Of("Barrel Angle", Angle)];

    private float Angle() =>
        OwnerObject.Get<ProjectileSpawner>() is null ? 0 : (Require(OwnerObject.Find(Barrel), Barrel).Rotation % 360 + 360) % 360;
}
