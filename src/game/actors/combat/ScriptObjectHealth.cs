namespace Mossgate.Game;

/// <summary>
/// The health of a thing that is no character, such as a crate or a projectile. It reports to the object's flow graph.
/// </summary>
public sealed class ScriptObjectHealth : HealthBase
{
    public bool ShowDamageText, UseHealthBar;
    public Collider? myCollider;

    private FlowGraphRunner? flowGraphController;
    private HealthBar? healthBar;

    public override bool TakeDamage(int amount, bool isCriticalHit)
    {
        if (!base.TakeDamage(amount, isCriticalHit)) return false;

        if (ShowDamageText) ShowDamageNumber(myCollider, amount, isCriticalHit);
        healthBar?.SetHealthAndShow(health, maxHealth);
        flowGraphController?.SendEvent("script.object.damage.received");
        return true;
    }

    public override void Die()
    {
        base.Die();
        OnDeathEvent.Raise();
        flowGraphController?.SendEvent("script.object.dead");
    }

    protected override void OnCreate()
    {
        (flowGraphController, myCollider) = (Get<FlowGraphRunner>(), myCollider ?? Get<Collider>());
        if (UseHealthBar) healthBar = CreateFloatingBar(Object, myCollider);
    }
}
