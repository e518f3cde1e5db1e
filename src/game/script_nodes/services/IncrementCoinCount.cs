/*
 * Supplies the coin side of IncrementCountNode, which checks the player and the amount, then calls
 * ShowText before Give.
 */
namespace Mossgate.Game;

/// <summary>Gives the player coins.</summary>
[NodeInfo("Increment Coin Count", NodeCategory.Player)]
public sealed class IncrementCoinCount : IncrementCountNode
{
    protected override void ShowText(UIGameHUD hud, int count, Vector2 position) => hud.ShowCoinText(count, position);

    protected override void Give(Player picker, int count) => picker.PickedCoin(count);
}
