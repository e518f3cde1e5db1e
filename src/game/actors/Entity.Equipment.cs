/*
 * Equips weapons, abilities and skins and copies their numbers into the character's combat stats.
 * For weapons and abilities, a lookup by id or index that finds nothing changes nothing, and one
 * that succeeds hands over to the overload that takes the item.
 */
namespace Mossgate.Game;

// Weapons and abilities replace stats and a skin adds to them, so the skin goes on last.
public partial class Entity
{
    public int MeleeAttackDamage = 1;
    public float MeleeCritPercent = 0.1f, MeleeCritMultiplier = 2, AbilityCritPercent = 0.1f;

    public ListWeapons? WeaponList;
    public ListAbilities? AbilityList;
    public ListSkins? SkinList;

    private int equippedWeaponIndex;

    public BuyableWeapon? EquippedWeapon { get; private set; }
    public BuyableAbility? EquippedAbility { get; private set; }
    public BuyableSkin? EquippedSkin { get; private set; }

    public virtual FlowGraphRunner? GetAbilityScriptController() => null;

    public void EquipWeapon(string? weaponItemId)
    {
        if (WeaponList?.Weapons.WithId(weaponItemId) is { } weapon) EquipWeapon(weapon);
    }

    public void EquipWeapon(int index)
    {
        if (WeaponList?.Weapons.ElementAtOrDefault(index) is not { } weapon) return;
        equippedWeaponIndex = index;
        EquipWeapon(weapon);
    }

    public void EquipWeapon(BuyableWeapon weapon)
    {
        EquippedWeapon = weapon;
        (MeleeAttackDamage, MeleeCritPercent, MeleeCritMultiplier) =
            (weapon.BaseDamage, weapon.CritPercent, weapon.CritMultiplier);
        if (weapon.HitboxCollider.Length > 0) Object.GetInChildren<HitBoxManager>()?.SetColliderPath(weapon.HitboxCollider);
        ApplyStatBonuses();
    }

    /// <summary>
    /// Wraps round: with three weapons, index 2 gives 3, which is not below 3, so 0 follows.
    /// Without a list the comparison is false as well.
    /// </summary>
    public void DebugEquipNextWeapon() =>
        EquipWeapon(equippedWeaponIndex + 1 < WeaponList?.Weapons.Length ? equippedWeaponIndex + 1 : 0);

    public void ApplyStatBonuses()
    {
        // Held between 0.5 and 2 seconds: 0.5 plus 0.3 gives 0.8, while 1.8 plus 0.5 stops at 2.
        if (EquippedWeapon is { InvincibilityDurationAdditional: > 0 and var bonus })
            healthBase?.invincibleTimeOnHit = Math.Clamp(healthBase.invincibleTimeOnHit + bonus, 0.5f, 2);
    }

    public void EquipAbility(string? abilityItemId)
    {
        if (AbilityList?.Abilities.WithId(abilityItemId) is { } ability) EquipAbility(ability);
    }

    public void EquipAbility(BuyableAbility ability)
    {
        (EquippedAbility, AbilityCritPercent) = (ability, ability.CritPercent);
        GetAbilityScriptController()?.StartGraph(ability.Script);
    }

    public void EquipSkin(string? skinItemId)
    {
        if (string.IsNullOrWhiteSpace(skinItemId)) return;
        // The assignment comes before the test, so an unknown id leaves EquippedSkin null, while a
        // blank one returns above and keeps the present skin.
        if ((EquippedSkin = SkinList?.Skins.WithId(skinItemId)) is not { } skin)
        {
            Log.Error("Equipped skin is null");
            return;
        }

        // Raises the maximum and fills health up to it: a maximum of 5 with 2 extra makes both 7.
        if (skin.ExtraHealth > 0 && Get<HealthBase>() is { } health) health.health = health.maxHealth += skin.ExtraHealth;
        // A negative increase counts as zero, so a skin can't lower these stats.
        AbilityCritPercent += MathF.Max(0, skin.AbilityCritPercentIncrease);
        MeleeCritPercent += MathF.Max(0, skin.WeaponCritPercentIncrease);
        MeleeAttackDamage += Math.Max(0, skin.WeaponExtraDamage);
    }
}
