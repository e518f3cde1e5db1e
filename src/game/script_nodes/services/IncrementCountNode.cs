/*
 * Checks the player and the amount, then shows the number and hands over the count through the two
 * methods that a subclass supplies. It declares no Out port, so the chain ends here.
 */
namespace Mossgate.Game;

/// <summary>Gives the player some of what a pickup holds, under a floating number.</summary>
public abstract class IncrementCountNode : GameNode
{
    private static readonly Vector2 TextOffset = new(0, 8);

    private readonly ValueInput<Player?> player = new("Player");
    private readonly ValueInput<int> amount = new("Amount");

    public sealed override Port[] DeclarePorts() => [In, player, amount];

    protected abstract void ShowText(UIGameHUD hud, int count, Vector2 position);

    protected abstract void Give(Player picker, int count);

    protected sealed override void Process()
    {
        var (picker, count) = (player.Value, amount.Value);
        if (!picker.Exists() || count < 1) return;
        // The text is optional: without a HUD the player still gets the count.
        if (UIGameHUD.Me.Exists()) ShowText(UIGameHUD.Me, count, OwnerObject.Position + TextOffset);
        Give(picker, count);
    }
}
