/*
 * Fills the shop's detail panel from the chosen cell. FindPanel looks up the widgets and wires the
 * two buttons, and must run before a refresh can show anything, since updates to a widget that is
 * still null are skipped. RefreshSelectedItemPanel then has Describe write the item's texts and
 * stats, and Offer choose between buying, equipping and the locked notice. Ownership, equipment
 * and coins are read from GameManager at each refresh, not kept here.
 */
namespace Mossgate.Game;

// The panel that describes the chosen item, and offers to buy or equip it.
public sealed partial class UIShop
{
    // Pure red is too dark for the thin strokes of the font.
    private static readonly Color ReadableRed = Color.FromRgba(0xff5a50ff);

    private Image? SelectedItemImage;
    private Button? SelectedItemBuyButton, SelectedItemEquipButton;
    private SceneObject? StatsObject, AppleCostPerUseObject;
    private Text? SelectedItemCostText, BuyButtonText, EquipButtonText, LockedItemText;
    private Text? SelectedItemTextName, SelectedItemTextDescription, SelectedItemGeneratedDescription;
    private Text? SelectedItemTextDamage, SelectedItemTextRange, SelectedItemTextAppleCostPerUse;
    private Text? SelectedItemTextCritPercent, SelectedItemTextCritDamage;

    /// <summary>
    /// Null when no cell is chosen, the cell is empty or the item has no id, so a non-null result
    /// can be looked up by id.
    /// </summary>
    private BuyableItem? SelectedItem => selectedItem?.Item is { ItemId.Length: > 0 } item ? item : null;

    /// <summary>It must be found in a level before it can be bought.</summary>
    public static bool IsLocked(BuyableItem item) =>
        item.IsLockedInitially && !GameManager.Me.IsItemUnlocked(item.ItemId) && !GameManager.Me.IsItemBought(item.ItemId);

    public void RefreshSelectedItemPanel()
    {
        // An empty cell leaves the panel showing what it showed before.
        if (selectedItem?.Item is not { } item) return;
        if (string.IsNullOrWhiteSpace(item.ItemId))
        {
            Log.Error("Item ID is null!");
            return;
        }

        Describe(item);
        Offer(item);
    }

    private void FindPanel(SceneObject? panel)
    {
        SelectedItemImage = Find<Image>("SelectedItemImage", panel);
        SelectedItemTextName = Find<Text>("NameText", panel);
        SelectedItemTextDescription = Find<Text>("DescriptionText", panel);
        SelectedItemGeneratedDescription = Find<Text>("DescriptionGeneratedText", panel);
        LockedItemText = Find<Text>("LockedItem", panel);
        // Hidden until Offer decides, so the notice doesn't show before the first refresh.
        LockedItemText?.Object.SetActive(false);

        SelectedItemBuyButton = Find<Button>("Buy", panel);
        SelectedItemBuyButton?.onClick.Replace(BuyButtonClicked);
        SelectedItemCostText = Find<Text>("Cost", SelectedItemBuyButton?.Object);
        // Both buttons have their label looked up by the same name, so each search starts from its
        // own button.
        BuyButtonText = Find<Text>("Text", SelectedItemBuyButton?.Object);

        SelectedItemEquipButton = Find<Button>("Equip", panel);
        SelectedItemEquipButton?.onClick.Replace(EquipButtonClicked);
        EquipButtonText = Find<Text>("Text", SelectedItemEquipButton?.Object);

        // Must come before the searches below, which start from it.
        StatsObject = Find("Stats", panel);
        AppleCostPerUseObject = Find("AppleCostPerUse", StatsObject);
        SelectedItemTextAppleCostPerUse = Find<Text>("AppleCostText", StatsObject);
        SelectedItemTextDamage = Find<Text>("DamageText", StatsObject);
        SelectedItemTextRange = Find<Text>("RangeText", StatsObject);
        SelectedItemTextCritPercent = Find<Text>("CritPercentText", StatsObject);
        SelectedItemTextCritDamage = Find<Text>("CritDamageText", StatsObject);
    }

    private void Describe(BuyableItem item)
    {
        SelectedItemImage?.sprite = item.Sprite;
        SelectedItemTextName?.text = item.DisplayName;
        SelectedItemTextDescription?.text = item.Description;
        SelectedItemGeneratedDescription?.Object.SetActive(item.ShowGeneratedDescription);
        SelectedItemGeneratedDescription?.text = item.GetGeneratedDescription();

        StatsObject?.SetActive(item.ShowStats);
        AppleCostPerUseObject?.SetActive(item.AppleCostPerUse > 0);
        SelectedItemTextAppleCostPerUse?.text = $"{item.AppleCostPerUse}";
        SelectedItemTextDamage?.text = $"{item.BaseDamage}";
        SelectedItemTextRange?.text = $"{item.Range}";
        // The stored value is a fraction: 0.125 shows as 12.5%, and 0.2 as 20%.
        SelectedItemTextCritPercent?.text = $"{item.CritPercent * 100:0.##}%";
        // Cut to a whole number just as LaunchAbilityProjectile does for a critical shot, so the
        // two agree; change them together.
        SelectedItemTextCritDamage?.text = $"{(int)(item.CritMultiplier * item.BaseDamage)}";
    }

    private void Offer(BuyableItem item)
    {
        var game = GameManager.Me;
        var (bought, locked) = (game.IsItemBought(item.ItemId), IsLocked(item));
        var equipped = game.IsItemEquipped(item.GetItemType(), item.ItemId);

        // One of three things shows: Equip for a bought item, the notice for a locked one, Buy for
        // the rest. IsLocked is false for anything bought, so Equip and the notice can't appear
        // together.
        SelectedItemEquipButton?.Object.SetActive(bought);
        SelectedItemEquipButton?.interactable = !equipped;
        EquipButtonText?.text = equipped ? "已装备" : "装备";

        SelectedItemBuyButton?.Object.SetActive(!bought && !locked);
        BuyButtonText?.text = "购买";
        BuyButtonText?.align.X = 0;
        SelectedItemCostText?.text = $"{item.Cost}";
        // With 10 coins a cost of 10 stays white and 11 turns red; the colour is only a hint, and
        // the Buy button stays visible.
        SelectedItemCostText?.color = game.NumCoins < item.Cost ? ReadableRed : Color.White;

        LockedItemText?.Object.SetActive(locked);
        LockedItemText?.text = $"已锁定: 在世界{item.LockedItemWorld}-关卡{item.LockedItemLevel}可找到这个物品.";
    }
}
