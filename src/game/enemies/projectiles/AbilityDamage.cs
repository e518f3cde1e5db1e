namespace Mossgate.Game;

/// <summary>
/// For what the hero's shot leaves behind, such as a blast: tells its graph the damage that the catalogue promises.
/// </summary>
public sealed class AbilityDamage : Component
{
    public int Amount;

    protected override void OnEnable() => Amount = GameManager.Me.Player?.EquippedAbility?.BaseDamage ?? 0;
}
