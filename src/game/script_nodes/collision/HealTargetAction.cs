/*
 * Heals the target if it exists and has health, then fires Out whatever came of it.
 */
namespace Mossgate.Game;

/// <summary>Heals another object.</summary>
[NodeInfo("Heal Target", NodeCategory.Actions)]
public sealed class HealTargetAction : GameNode
{
    private readonly ValueInput<SceneObject?> other = new("Other");
    private readonly ValueInput<int> healAmount = new("Heal Amount");

    public override Port[] DeclarePorts() => [In, other, healAmount, Out];

    protected override void Process()
    {
        // An amount of 0 or -3 fails the pattern, so TakeHeal isn't called with it.
        if (other.Value is var target && target.Exists() && healAmount.Value is >= 1 and var amount)
            target.Get<HealthBase>()?.TakeHeal(amount);
        Out.Fire();
    }
}
