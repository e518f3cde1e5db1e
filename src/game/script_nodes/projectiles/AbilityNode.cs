namespace Mossgate.Game;

/// <summary>Launches the player's equipped ability when there are apples enough for it.</summary>
public abstract class AbilityNode : GameNode
{
    private const float MessageSeconds = 2;

    protected FlowOutput CannotAfford { get; } = new("Cannot afford Ability");

    /// <summary>Launches it, and sees that it is paid for.</summary>
    protected abstract void Launch(Player player, BuyableAbility ability);

    protected sealed override void Process()
    {
        if (Entity is not Player player) return;

        var ability = Require(player.EquippedAbility, nameof(player.EquippedAbility));
        if (player.NumApples < ability.AppleCostPerUse)
        {
            if (UIGameHUD.Me.Exists()) UIGameHUD.Me.ShowMessageText("Collect more Apples!", MessageSeconds);
            CannotAfford.Fire();
            return;
        }

        Launch(player, ability);
        Out.Fire();
    }
}
