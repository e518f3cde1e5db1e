namespace Mossgate.Game;

/// <summary>Hurts another object: by its character's own damage, or without a character by the amount given.</summary>
[NodeInfo("Damage Target", NodeCategory.Actions)]
public sealed class DamageTargetAction : GameNode
{
    private readonly ValueInput<SceneObject?> other = new("Other");
    private readonly ValueInput<int> damageAmount = new("Damage Amount");

    public override Port[] DeclarePorts() => [In, other, damageAmount, Out];

    protected override void Process()
    {
        if (other.Value is var target && target.Exists() && (Entity?.DamageAmount ?? damageAmount.Value) is not 0 and var amount)
            target.Get<HealthBase>()?.TakeDamage(amount);
        Out.Fire();
    }
}
