/*
 * Fires one of two outputs by what TakeDamage returns, or the second when there is nobody to hurt.
 */
namespace Mossgate.Game;

/// <summary>The hit of a projectile or a hazard. It never hurts itself or whoever fired it.</summary>
[NodeInfo("Damage Collided Entity", NodeCategory.Collision)]
public sealed class DamageCollidedEntityAction : GameNode
{
    private readonly ValueInput<SceneObject?> other = new("Other");
    private readonly ValueInput<float> damageOnHit = new("Damage On Hit");
    private readonly FlowOutput damaged = new("Damaged Entity"), didNotDamage = new("Did Not Damage Entity");

    public override Port[] DeclarePorts() => [In, other, damageOnHit, damaged, didNotDamage];

    protected override void Process() => (TryDamage(other.Value) ? damaged : didNotDamage).Fire();

    private bool TryDamage(SceneObject? touched)
    {
        if (!touched.Exists() || touched == OwnerObject || touched.Get<HealthBase>() is not { } victim) return false;
        // An owner without a Projectile uses the amount from its port, cut to a whole number: 2.9
        // deals 2.
        if (OwnerObject.Get<Projectile>() is not { } shot) return victim.TakeDamage((int)damageOnHit.Value, false);
        // Compares health components, because the shooter is a different object from the shot.
        if (victim == shot.ownerHealth) return false;

        // Luring enemies into each other's fire pays.
        var involvesPlayer = victim.isPlayer || shot.ownerHealth is { isPlayer: true };
        // A shot of 10 with a multiplier of 3 deals 30 between two non-players, but 10 if either
        // is the player.
        return victim.TakeDamage(shot.DamageOnHit * (involvesPlayer ? 1 : shot.NonPlayerDamageMult), shot.IsCriticalDamage);
    }
}
