/*
 * Turns a swing into damage through a polygon trigger whose path is set for the swing and emptied
 * after it. SetHitBox loads the path and starts the count, OnTriggerEnter deals the damage, and
 * OnPhysicsStep counts down to ClearHitBox. healthsDamaged is emptied at both ends of a swing, so
 * the next one can hit the same target again.
 */
namespace Mossgate.Game;

/// <summary>The sword's swing: a trigger that lives for two physics steps and hurts each thing it touches once.</summary>
public sealed class HitBoxManager : Component
{
    private const int NUM_FIXED_FRAMES_TO_KEEP_HITBOX = 2;
    private static readonly Vector2 HitEffectOffset = new(20, 20);

    private readonly List<HealthBase> healthsDamaged = [];
    private PolygonCollider? localCollider;
    private Player? ownerPlayer;
    private int hitboxFixedFramesCounter;

    public enum hitBoxes
    {
        AttackHitBox = 0,
        clear = 1,
    }

    /// <summary>The shape to swing when the weapon brings none.</summary>
    public PolygonCollider? attack1;
    public Vector2[] ColliderPath = [];
    public Health? owner;

    public bool ColliderPathSet => ColliderPath.Length > 0;

    /// <summary>
    /// Keeps the array itself, and the trigger takes it up at the next SetHitBox.
    /// </summary>
    public void SetColliderPath(Vector2[] path) => ColliderPath = path;

    public void SetHitBox(int val)
    {
        hitboxFixedFramesCounter = NUM_FIXED_FRAMES_TO_KEEP_HITBOX;
        healthsDamaged.Clear();
        if (val != (int)hitBoxes.clear) localCollider?.Path = ColliderPathSet ? ColliderPath : attack1?.Path ?? [];
    }

    public void ClearHitBox()
    {
        healthsDamaged.Clear();
        localCollider?.Path = [];
    }

    protected override void OnStart()
    {
        (owner, ownerPlayer) = (owner ?? Object.GetInParents<Health>(), Object.GetInParents<Player>());
        if (owner is null) Log.Info("There is no owner health component asigned to this HitBoxManager");
        attack1?.Object.SetActive(false);
        localCollider = Object.Add(new PolygonCollider { trigger = true });
    }

    protected override void OnPhysicsStep()
    {
        // From 2, the first step leaves 1 and the second reaches 0 and clears; at 0 the count
        // rests.
        if (hitboxFixedFramesCounter > 0 && --hitboxFixedFramesCounter == 0) ClearHitBox();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<HealthBase>() is not { } health || health == owner || healthsDamaged.Contains(health)) return;

        var amount = ownerPlayer?.MeleeAttackDamage ?? 1;
        var critical = ownerPlayer != null && Rng.Chance(ownerPlayer.MeleeCritPercent);
        // The cast drops the fraction: 3 damage at a multiplier of 2.5 is 7.5 and deals 7. A
        // refused hit isn't recorded, so it can be tried again if the target enters anew in this
        // swing.
        if (!health.TakeDamage(critical ? (int)(ownerPlayer!.MeleeCritMultiplier * amount) : amount, critical)) return;

        healthsDamaged.Add(health);
        if (ownerPlayer is null) return;
        Utils.PlayVFX("Particles/Sword_Hit",
            ownerPlayer.WorldPosition + HitEffectOffset * new Vector2((int)ownerPlayer.Facing, 1), ShowHitEffect);
    }

    /// <summary>
    /// Passed on only after the null test on ownerPlayer, which the ! relies on.
    /// </summary>
    private void ShowHitEffect(SceneObject? effect)
    {
        effect?.SetActive(true);
        effect?.GetInChildren<ParticleSystem>()?.flipX = ownerPlayer!.Facing != Facings.Right;
    }
}
