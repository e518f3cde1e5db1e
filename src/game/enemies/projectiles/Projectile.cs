namespace Mossgate.Game;

/// <summary>Anything thrown or shot. It keeps its launch; its own graph flies it and deals with what it hits.</summary>
public sealed class Projectile : Component
{
    // A shot at a character is aimed this far above its feet.
    private const float AimHeight = 16;

    /// <summary>For straight flight, in pixels per second. The template's value is the launch speed.</summary>
    public Vector2 Speed;
    public Vector2 InitialSpeed;

    /// <summary>Where straight flight has got to, in whole pixels, and the part of a pixel left over.</summary>
    public Vector2 Position, Velocity;
    public int DamageOnHit;
    public bool IsCriticalDamage;

    /// <summary>Settings for the graph.</summary>
    public float LifeTimeInSecs = 7;
    public Layers solid_layer = Layers.Solid;
    public Vector2 SpawnOffset;
    [SoundKey] public string WallHitSFX = "SwordHit";
    [TemplatePath] public string DeathVFX = "Particles/Explosion_Smoke_Crate", MuzzleVFX = "Particles/Explosion_Smoke_Crate";

    [TemplatePath] public string TrailVFX = "";
    public Vector2 TrailVFXOffset;

    private SceneObject? owner;
    private FollowTargetAndDie? trail;
    private Vector2 lastKnownTargetPos;
    private float arcHeightInTiles, initialFixedAngle, initialSpeed;
    private (Vector2 Target, Vector2 Owner)? lastArc;

    /// <summary>A stray shot hurts other enemies this much more than it would the player.</summary>
    public int NonPlayerDamageMult => 3;

    public HealthBase? ownerHealth { get; private set; }
    public RigidBody Rb2D => field ??= Object.GetOrAdd<RigidBody>();
    public Entity? Target { get; private set; }
    public SceneObject? GunTransform { get; private set; }

    private Vector2 AimPoint => Target.Exists() ? Target.WorldPosition : lastKnownTargetPos;

    /// <summary>
    /// The velocity of an arc that peaks at <paramref name="maxHeight"/>, or a tile above a higher target, and lands a tile
    /// short.
    /// </summary>
    public static Vector2 CalculateLaunchVelocity(Vector2 target, Vector2 from, float maxHeight, float gravity = Physics.Gravity)
    {
        var (way, tile) = (target - from, GameManager.Me.TileSize);
        var apex = way.Y > maxHeight ? way.Y + tile.Y : maxHeight;
        var flightTime = MathF.Sqrt(-2 * apex / gravity) + MathF.Sqrt(2 * (way.Y - apex) / gravity);
        var velocity =
            new Vector2(flightTime > 0 ? (way.X - Calc.Sign(way.X) * tile.X) / flightTime : 0, MathF.Sqrt(-2 * gravity * apex));
        Log.Info($"Projectile velocityX: ({velocity.X:0.0}, 0, 0), velocityY: (0, {velocity.Y:0.0}, 0)");
        return velocity;
    }

    public void InitProjectile(SceneObject? owner, HealthBase? ownerHealth, float arcHeightInTiles, float scaleX, float angle,
        float initialSpeed, SceneObject? gunBarrel, bool dirBasedOnTarget, Vector2? overrideDir)
    {
        ResetHealth();
        var shooter = owner?.Get<Entity>();
        (this.owner, this.ownerHealth, Target, lastKnownTargetPos) =
            (owner, ownerHealth, shooter?.Target, shooter?.LastTargetPos ?? default);
        (this.arcHeightInTiles, initialFixedAngle, this.initialSpeed) = (arcHeightInTiles, angle, initialSpeed);
        Speed.X *= scaleX;

        if (overrideDir is { } direction && direction != Vector2.Zero) Point(direction, initialSpeed);
        else if (dirBasedOnTarget && AimPoint != Vector2.Zero)
            Point(AimPoint + new Vector2(0, AimHeight) - WorldPosition, MathF.Abs(Speed.X));
        else Object.LocalScale *= new Vector2(scaleX, 1);

        GunTransform = gunBarrel;
        if (gunBarrel != null) WorldPosition = gunBarrel.Position;
        if (!string.IsNullOrWhiteSpace(TrailVFX)) Utils.PlayVFX(TrailVFX, WorldPosition + TrailVFXOffset, TrailVFXLoadCallback);
    }

    public void ApplyForceTrackingTarget()
    {
        ResetHealth();
        var (target, from) = (lastArc = (AimPoint, owner?.Position ?? Vector2.Zero)).Value;
        Rb2D.Velocity = CalculateLaunchVelocity(target, from, GameManager.Me.TileSize.Y * arcHeightInTiles,
            Physics.Gravity * Rb2D.gravityScale);
    }

    public void ApplyForceStaticAngleAndSpeed()
    {
        ResetHealth();
        StartRoutine(ApplyForceStaticAngleAndSpeedRoutine());
    }

    public void ResetHealth() => Get<ScriptObjectHealth>()?.ResetHealth();

    public void TrailVFXLoadCallback(SceneObject? vfxObject)
    {
        vfxObject?.SetActive(true);
        // The old trail may long since be another projectile's.
        if (trail?.Target == Object) trail.SetTargetNull();
        trail = vfxObject?.GetOrAdd<FollowTargetAndDie>();
        trail?.Initialize(Object, TrailVFXOffset);
    }

    protected override void DrawShapes(DrawList list)
    {
        if (lastArc is not var (target, from)) return;
        list.Outline(Box.Around(target, new Vector2(8)), Color.Red);
        list.Outline(Box.Around(from, new Vector2(8)), Color.Red);
    }

    private void Point(Vector2 direction, float speed)
    {
        Speed = direction.Normalized() * speed;
        if (Speed != Vector2.Zero) Object.Rotation = Geometry.AngleOf(Speed);
    }

    private IEnumerator<Wait> ApplyForceStaticAngleAndSpeedRoutine()
    {
        yield return Wait.Frame;
        ResetHealth();
        Rb2D.AddImpulse(Geometry.Direction(initialFixedAngle) * initialSpeed);
    }
}
