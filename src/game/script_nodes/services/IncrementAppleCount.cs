/*
 * Supplies the apple side of IncrementCountNode, which checks the player and the amount, then
 * calls ShowText before Give.
 */
namespace Mossgate.Game;

/// <summary>Gives the player apples.</summary>
[NodeInfo("Increment Apple Count", NodeCategory.Player)]
public sealed class IncrementAppleCount : IncrementCountNode
{
    protected override void ShowText(UIGameHUD hud, int count, Vector2 position) => hud.ShowAppleText(count, position);

    protected override void Give(Player picker, int count) => picker.PickedApple(count);
}
