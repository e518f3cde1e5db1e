/*
 * Sends current and maximum health to the HUD's boss bar once at start, so that it need not wait
 * for the first hit, and again on each damage, heal or reset signal.
 */
namespace Mossgate.Game;

/// <summary>Mirrors its object's health in the HUD's boss bar.</summary>
public sealed class BossEnemy : Component
{
    private HealthBase? health;

    public void OnHealthChanged()
    {
        if (health.Exists() && UIGameHUD.Me.Exists()) UIGameHUD.Me.BossHealth?.UpdateHealth(health.health, health.maxHealth);
    }

    protected override void OnStart()
    {
        health = Get<HealthBase>();
        foreach (var change in Changes()) change.Add(OnHealthChanged);
        OnHealthChanged();
    }

    protected override void OnDestroy()
    {
        foreach (var change in Changes()) change.Remove(OnHealthChanged);
    }

    /// <summary>
    /// Start and destroy both use this list, so the signals added are the ones removed; without a
    /// health it is empty.
    /// </summary>
    private Signal[] Changes() =>
        health is null ? [] : [health.OnTakeDamageEvent, health.OnTakeHealEvent, health.OnHealthResetEvent];
}
