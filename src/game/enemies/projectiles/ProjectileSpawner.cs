namespace Mossgate.Game;

/// <summary>Fires pooled copies of one projectile from a barrel.</summary>
public sealed class ProjectileSpawner : Component
{
    public Template? projectile;
    public SceneObject? gunBarrel;

    /// <summary>Degrees above the way ahead, for an owner who faces right.</summary>
    public float Angle;
    public float InitialSpeed;
    public float ArcHeightInTiles = 2;

    /// <summary>Whose mirroring decides the side; the spawner's parent when not given.</summary>
    public SceneObject? CustomParentObject;
    public bool UseGunBarrelDirection;

    private Entity? ownerEntity;
    private Action<Projectile>? loadCallback;

    /// <summary>For a graph that runs on another object, as an ability's does.</summary>
    public void SetAngle(float degrees) => Angle = degrees;

    public void InstantiateProjectile() => InstantiateProjectileWithCallback(null);

    /// <summary>The copy may come on a later frame. Whichever callback was given last by then is the one called.</summary>
    public void InstantiateProjectileWithCallback(Action<Projectile>? projectileLoadCallback)
    {
        loadCallback = projectileLoadCallback;
        ObjectPoolManager.Me.GetObject(projectile?.Name, ProjectileLoadCallback, null, projectile);
    }

    public void ProjectileLoadCallback(SceneObject? obj)
    {
        if (obj?.Get<Projectile>() is not { } shot) return;

        var barrel = gunBarrel ?? Object;
        (shot.Position, shot.Velocity) = (barrel.Position, Vector2.Zero);
        (obj.Position, obj.LocalScale, obj.Rotation) = (barrel.Position, Vector2.One, 0);
        if (shot.InitialSpeed == Vector2.Zero) shot.InitialSpeed = Vector2.Abs(shot.Speed);
        shot.Speed = shot.InitialSpeed;

        var owner = ownerEntity?.Object ?? Object;
        shot.InitProjectile(
            owner, owner.Get<HealthBase>(), ArcHeightInTiles,
            scaleX: Calc.Sign((CustomParentObject ?? Object.Parent)?.LocalScale.X ?? 1),
            angle: ownerEntity?.Facing == Facings.Left ? 180 - Angle : Angle,
            InitialSpeed, barrel,
            dirBasedOnTarget: ownerEntity?.ProjectilesFaceTarget ?? false,
            overrideDir: UseGunBarrelDirection ? Geometry.Direction(barrel.Rotation) : null);
        obj.SetActive(true);
        loadCallback?.Invoke(shot);
    }

    protected override void OnCreate() => ownerEntity = Object.GetInParents<Entity>();
}
