/*
 * Loads the equipped ability into the player's spawner and asks for a shot; the callback then sets
 * its damage and takes the apples.
 */
namespace Mossgate.Game;

/// <summary>Fires the ability from the player's spawner. It is paid for when the pool delivers it.</summary>
[NodeInfo("Launch Ability Projectile", NodeCategory.Projectiles)]
public sealed class LaunchAbilityProjectile : AbilityNode
{
    public override Port[] DeclarePorts() => [In, Out, CannotAfford];

    protected override void Launch(Player player, BuyableAbility ability)
    {
        var spawner = Require(player.ProjectileSpawner, nameof(player.ProjectileSpawner));
        spawner.projectile = ability.Projectile;
        spawner.InstantiateProjectileWithCallback(shot =>
        {
            // The player may be gone by the time the shot is delivered.
            if (!player.Exists()) return;
            shot.IsCriticalDamage = Rng.Chance(player.AbilityCritPercent);
            // The cast drops the fraction: base damage 5 with a multiplier of 1.5 gives 7.
            shot.DamageOnHit = shot.IsCriticalDamage ? (int)(ability.BaseDamage * ability.CritMultiplier) : ability.BaseDamage;
            player.DecrementApples(ability.AppleCostPerUse);
        });
    }
}
