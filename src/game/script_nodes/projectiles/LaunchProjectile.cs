namespace Mossgate.Game;

/// <summary>Fires its object's spawner. Far from the camera it holds its fire, and the chain ends.</summary>
[NodeInfo("Launch Projectile", NodeCategory.Projectiles)]
public sealed class LaunchProjectile : SightAwareNode
{
    protected override void Process()
    {
        if (UnseenRenderer is { } unseen && !IsNearCamera(unseen.Object)) return;
        OwnerObject.Get<ProjectileSpawner>()?.InstantiateProjectile();
        Out.Fire();
    }

    private static bool IsNearCamera(SceneObject shooter) =>
        Utils.IsObjectCloserThanSqrDistance(Require(MainCamera.Me, nameof(MainCamera)).Object, shooter, Entity.FarFromCameraSqr);
}
