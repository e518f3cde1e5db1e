namespace Mossgate.Game;

// The three tabs, and the shelf of cells that each one opens.
public sealed partial class UIShop
{
    private Tab[] tabs = [];
    private ItemButton? selectedItem;

    public void ItemButtonClicked(ItemButton? itemButton)
    {
        UIManager.Me.PlayButtonClickSound();
        if (itemButton?.Item is not { } item) return;
        if (string.IsNullOrEmpty(item.ItemId))
        {
            Log.Error("Item has null ID: " + item.Sprite?.Name);
            return;
        }

        selectedItem = itemButton;
        RefreshSelectedItemPanel();
    }

    private void FindTabs(SceneObject popup)
    {
        var row = Find("Tab", popup);
        tabs = [TabOf(BuyableSkin.Type, "Skins"), TabOf(BuyableWeapon.Type, "Weapons"), TabOf(BuyableAbility.Type, "Abilities")];
        foreach (var tab in tabs) tab.Toggle.onValueChanged.Replace(() => OnTabChanged(tab));

        Tab TabOf(string itemType, string prefix) =>
            new(itemType, Find<Toggle>(prefix + "Toggle", row), Find(prefix + "ParentContainer", popup), prefix + "Container");
    }

    private void OpenTab(Tab opened)
    {
        if (opened.Toggle.IsOn) InitializeContainer(opened);
        else opened.Toggle.IsOn = true;
        foreach (var tab in tabs) tab.ParentContainer.SetActive(tab.Toggle.IsOn);
    }

    private void OnTabChanged(Tab tab)
    {
        tab.ParentContainer.SetActive(tab.Toggle.IsOn);
        if (!tab.Toggle.IsOn) return;

        InitializeContainer(tab);
        UIManager.Me.PlayButtonClickSound();
    }

    /// <summary>Wires the tab's cells, and chooses the equipped item; if that isn't on the shelf, the first.</summary>
    private void InitializeContainer(Tab tab)
    {
        if (tab.ParentContainer.Find(tab.GridName) is not { } grid)
        {
            Log.Error("Button container cannot be null");
            return;
        }

        var equippedId = GameManager.Me.GetItemEquipped(tab.ItemType);
        Toggle? selectedItemButton = null;
        foreach (var child in grid.Children)
        {
            if (child.Get<Toggle>() is not { } toggle || child.Get<ItemButton>() is not { } cell) continue;

            cell.Refresh();
            toggle.interactable = cell.Item != null;
            toggle.onValueChanged.Replace(() =>
            {
                if (toggle.IsOn) ItemButtonClicked(cell);
            });
            if (cell.Item != null && (selectedItemButton is null || cell.Item.ItemId == equippedId)) selectedItemButton = toggle;
        }

        if (selectedItemButton is { IsOn: true }) ItemButtonClicked(selectedItemButton.Get<ItemButton>());
        else selectedItemButton?.IsOn = true;
    }

    private sealed record Tab(string ItemType, Toggle Toggle, SceneObject ParentContainer, string GridName);
}
