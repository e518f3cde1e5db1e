/*
 * Hands its object and the item id to the player, and ends the chain, as it has no Out port. A
 * missing player is passed over silently, while an empty id is logged and nothing is picked.
 */
namespace Mossgate.Game;

/// <summary>Has the player carry its object, as a key to something.</summary>
[NodeInfo("Pick Item", NodeCategory.Player)]
public sealed class PickItem : GameNode
{
    private readonly ValueInput<Player?> player = new("Player");
    private readonly ValueInput<string?> itemId = new("Item Id");

    public override Port[] DeclarePorts() => [In, player, itemId];

    protected override void Process()
    {
        if (player.Value is var picker && !picker.Exists()) return;
        if (itemId.Value is { Length: > 0 } id) picker.PickItem(id, OwnerObject);
        else Log.Error($"Null item ID for pickable item: {OwnerObject.Name}");
    }
}
