namespace Mossgate.Game;

/// <summary>Heals the player once. It waits for a player who is hurt.</summary>
public sealed class HealthPotion : PlayerTrigger
{
    public bool Pickable = true;
    public int healAmount = 1;

    public override void OnPlayerTrigger(Player player)
    {
        if (!Pickable || player.Get<Health>()?.TakeHeal(healAmount) != true) return;

        Pickable = false;
        GameManager.Me.ShakeCamera(0.1f);
        GameManager.Me.PlaySound("Potion", false);
        Utils.PlayVFX("Particles/Heal", WorldPosition);
        Object.Destroy();
    }
}
