namespace Mossgate.Game;

/// <summary>A character: its tuning, its target and its links. The player's states or the object's graphs make it act.</summary>
public partial class Entity : Actor, IGraphHost
{
    /// <summary>Beyond this distance from the camera, squared, a character isn't drawn and doesn't shoot.</summary>
    public const float FarFromCameraSqr = 320 * 320;

    /// <summary>Roughly how often the distance from the camera is looked at.</summary>
    public float SPRITE_HOLDER_UPDATE_FREQ_SECS = 1;

    public bool UseHealthBar;
    public float Gravity = 900, MaxFall = -160;
    public float MaxRun = 105, RunAccel = 1000, RunReduce = 400, AirMult = 0.65f;

    /// <summary>How much farther ahead a patrol looks for the end of its floor.</summary>
    public float ExtraXToCheck = 2;
    public bool FallDueToGravity = true;
    public bool CollisionWithSolidLayerCausesDeath = true;

    public float MeleeAttackCooldownTime = 1, RangedAttackCooldownTime = 1;
    public bool AttackIfInVisionRange;

    /// <summary>Its projectiles aim at its target instead of flying the way it faces.</summary>
    public bool ProjectilesFaceTarget;

    /// <summary>Seconds until a graph may attack again.</summary>
    public float AttackTimer;
    public int DamageAmount = 1;

    public Facings Facing = Facings.Left;
    public bool FaceTarget = true;

    /// <summary>The way it wants to go on each axis: -1, 0 or 1.</summary>
    public int moveX, moveY;

    /// <summary>The child that carries the visuals; the one named "SpriteHolder" when not given.</summary>
    public SceneObject? SpriteHolder;
    public Vector2 SpriteScale = Vector2.One;

    [TemplatePath] public string? DeathVFX;
    public Vector2 DeathVFXOffset;
    public float ThrowSpeedX = 50, ThrowSpeedY = 70;

    public bool IsTargetInVisionRange, IsTargetInWeaponRange;
    public Entity? Target;

    /// <summary>Where the target was when it was last taken or dropped.</summary>
    public Vector2 LastTargetPos;

    private ImpulseSource? cameraImpulseSource;
    private HealthBase? healthBase;
    private HealthBar? healthBar;
    private ProjectileSpawner? projectileSpawner;
    private WeaponRange? weaponRange;
    private StateGraphOwner? stateGraphOwner;
    private FlowGraphRunner? flowGraphOwner;
    private float spriteHolderUpdateTimer;

    public virtual bool IsPlayer => false;

    public bool IsInAttackRange() => IsTargetInWeaponRange || (AttackIfInVisionRange && IsTargetInVisionRange);

    public Vector2 GetGunPos() => projectileSpawner?.gunBarrel?.Position ?? Vector2.Zero;

    public virtual void DamageReceived(int amount, int health, int maxHealth)
    {
        healthBar?.SetHealthAndShow(health, maxHealth);
        flowGraphOwner?.SendEvent("entity.damage.received");
    }

    public virtual void HealingReceived(int amount, int health, int maxHealth) => healthBar?.SetHealthAndShow(health, maxHealth);

    public virtual void Die() => Utils.PlayVFX(DeathVFX, WorldPosition + DeathVFXOffset);

    public virtual void GoToNormalState() => stateGraphOwner?.SendEvent("entity.state.normal");

    public virtual void PerformEnemyMeleeAttack() => weaponRange?.AttackEntitiesInRange(DamageAmount);

    public virtual void OnVisionRangeTriggered(bool inRange, Collider? collider) =>
        Track(IsTargetInVisionRange = inRange, collider);

    public virtual void OnWeaponRangeTriggered(bool inRange, Collider? collider) =>
        Track(IsTargetInWeaponRange = inRange, collider);

    public void SetLastTargetPos() => LastTargetPos = Target.Exists() ? Target.WorldPosition : Vector2.Zero;

    public void SpawnProjectile()
    {
        projectileSpawner?.InstantiateProjectile();
        ResetWhoosh();
    }

    /// <summary>The health bar is mirrored along with the entity, so that it ends up unmirrored.</summary>
    public void SetLocalScale(Vector2 targetLocalScale)
    {
        Object.LocalScale = targetLocalScale;
        healthBar?.Object.LocalScale = targetLocalScale;
    }

    public void ShowSpriteHolder(bool show) => SpriteHolder?.SetActive(show);

    public void ShakeCamera() => cameraImpulseSource?.Fire();

    public void Throw(int xMult, Vector2 throwerSpeed) => Speed = throwerSpeed + new Vector2(ThrowSpeedX * xMult, ThrowSpeedY);

    protected override void OnCreate()
    {
        base.OnCreate();
        (stateGraphOwner, flowGraphOwner, healthBase) = (Get<StateGraphOwner>(), Get<FlowGraphRunner>(), Get<Health>());
        (weaponRange, cameraImpulseSource) = (Object.GetInChildren<WeaponRange>(), Get<ImpulseSource>());
        RearmCulling();

        SpriteHolder ??= Utils.FindObject(Object, "SpriteHolder");
        if (SpriteHolder is null) Log.Error($"{Name} has no Sprite Holder!");
        else LinkVisuals(SpriteHolder);

        if (UseHealthBar) healthBar = HealthBase.CreateFloatingBar(Object, myCollider);
        IsTargetInVisionRange = IsTargetInWeaponRange = false;
    }

    /// <summary>Now and then, switches the visuals of a living character off or on by its distance from the camera.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (SpriteHolder is null || IsPlayer || Time.Sign(spriteHolderUpdateTimer -= Time.Delta) >= 0) return;

        RearmCulling();
        if (healthBase is not { dead: true })
            SpriteHolder.SetActive(Utils.IsObjectCloserThanSqrDistance(MainCamera.Me.Object, SpriteHolder, FarFromCameraSqr));
    }

    private void RearmCulling() =>
        spriteHolderUpdateTimer = Rng.Range(SPRITE_HOLDER_UPDATE_FREQ_SECS, SPRITE_HOLDER_UPDATE_FREQ_SECS + 0.5f);

    /// <summary>A target is kept for as long as either sensor reports it.</summary>
    private void Track(bool inRange, Collider? collider)
    {
        if (inRange)
        {
            if (collider != null) Target = collider.Object.GetInParents<Entity>();
            SetLastTargetPos();
        }
        else if (Target != null && !IsTargetInVisionRange && !IsTargetInWeaponRange)
        {
            SetLastTargetPos();
            Target = null;
        }
    }
}
