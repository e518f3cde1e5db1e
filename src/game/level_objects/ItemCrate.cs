namespace Mossgate.Game;

/// <summary>Unlocks an item of the catalogue when it is broken, and is gone from its level from then on.</summary>
public sealed class ItemCrate : Component
{
    public BuyableItem? BuyableItem;
    public Template? ItemPopup;

    public void OnDeath()
    {
        if (BuyableItem is not { } item) return;

        // Beside the crate in the tree, so that a panel that nobody walks away from goes with the level.
        if (ItemPopup?.Instantiate(WorldPosition, Object.Parent) is { } popup)
        {
            popup.Find("Title")?.Get<Text>()?.text = "Found " + item.GetItemType();
            popup.Find("Description")?.Get<Text>()?.text = item.DisplayName ?? "";
            popup.Find("Image")?.Get<Image>()?.sprite = item.Sprite;
            popup.Get<ShowUIOnColliderTrigger>()?.Show();
        }

        GameManager.Me.UnlockItem(item.ItemId);
        GameManager.Me.PlaySound("ItemFound", false);
    }

    protected override void OnStart()
    {
        var id = BuyableItem?.ItemId;
        if (string.IsNullOrWhiteSpace(id) || GameManager.Me.IsItemBought(id) || GameManager.Me.IsItemUnlocked(id))
            Object.Destroy();
    }
}
