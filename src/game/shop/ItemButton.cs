namespace Mossgate.Game;

/// <summary>A cell of the shop's shelves: a toggle that stands for one item.</summary>
public sealed class ItemButton : Component
{
    /// <summary>A cell without an item is shown, but can't be chosen.</summary>
    public BuyableItem? Item;

    public Image? picture;
    public Text? price;
    public SceneObject? priceTag, lockedMark, equippedMark;

    /// <summary>Shows the item, and whether it is locked, for sale or worn.</summary>
    public void Refresh()
    {
        if (Item is null) return;

        var locked = UIShop.IsLocked(Item);
        picture?.sprite = Item.Sprite;
        price?.text = $"{Item.Cost}";
        priceTag?.SetActive(!locked && !GameManager.Me.IsItemBought(Item.ItemId));
        lockedMark?.SetActive(locked);
        equippedMark?.SetActive(GameManager.Me.IsItemEquipped(Item.GetItemType(), Item.ItemId));
    }
}
