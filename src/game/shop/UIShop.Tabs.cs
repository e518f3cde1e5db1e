/*
 * Runs the shop's three tabs and turns a clicked cell into the selected item. FindTabs must run
 * before OpenTab, since it fills the array that OpenTab walks and hooks up the toggles. Opening a
 * tab wires its cells and switches one toggle on, and that toggle's handler calls
 * ItemButtonClicked, which stores the cell and refreshes the item panel.
 */
namespace Mossgate.Game;

// The three tabs, and the shelf of cells that each one opens.
public sealed partial class UIShop
{
    private Tab[] tabs = [];
    private ItemButton? selectedItem;

    public void ItemButtonClicked(ItemButton? itemButton)
    {
        UIManager.Me.PlayButtonClickSound();
        // A cell without an item leaves the earlier selection as it was.
        if (itemButton?.Item is not { } item) return;
        if (string.IsNullOrEmpty(item.ItemId))
        {
            Log.Error("Item has null ID: " + item.Sprite?.Name);
            return;
        }

        selectedItem = itemButton;
        RefreshSelectedItemPanel();
    }

    private void FindTabs(SceneObject? popup)
    {
        var row = Find("Tab", popup);
        tabs =
        [
            FindTab(BuyableSkin.Type, "SkinsToggle", "SkinsParentContainer", "SkinsContainer"),
            FindTab(BuyableWeapon.Type, "WeaponsToggle", "WeaponsParentContainer", "WeaponsContainer"),
            FindTab(BuyableAbility.Type, "AbilitiesToggle", "AbilitiesParentContainer", "AbilitiesContainer"),
        ];
        foreach (var tab in tabs) tab.Toggle?.onValueChanged.Replace(() => OnTabChanged(tab));

        // The names are spelled out whole, so that they can be looked for in the content.
        Tab FindTab(string itemType, string toggle, string parentContainer, string grid) =>
            new(itemType, Find<Toggle>(toggle, row), Find(parentContainer, popup), grid);
    }

    /// <summary>A tab without its toggle can't be opened.</summary>
    private void OpenTab(Tab opened)
    {
        if (opened.Toggle is not { } toggle) return;
        // A toggle that is already on has no change to report, so its shelf is filled directly;
        // otherwise switching it on does this through OnTabChanged.
        if (toggle.IsOn) InitializeContainer(opened);
        else toggle.IsOn = true;
        foreach (var tab in tabs) tab.ParentContainer?.SetActive(tab.Toggle?.IsOn ?? false);
    }

    private void OnTabChanged(Tab tab)
    {
        var isOn = tab.Toggle?.IsOn ?? false;
        tab.ParentContainer?.SetActive(isOn);
        if (!isOn) return;

        InitializeContainer(tab);
        UIManager.Me.PlayButtonClickSound();
    }

    /// <summary>Wires the tab's cells, and chooses the equipped item; if that isn't on the shelf, the first.</summary>
    private void InitializeContainer(Tab tab)
    {
        if (Find(tab.GridName, tab.ParentContainer) is not { } grid)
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
            // Replacing the handler, not adding one, keeps a click from being handled twice after
            // the tab is opened again.
            toggle.onValueChanged.Replace(() =>
            {
                if (toggle.IsOn) ItemButtonClicked(cell);
            });
            // The first filled cell is taken, then gives way to the equipped one: with A, B, C on
            // the shelf and B equipped, A is chosen, then B, and C changes nothing.
            if (cell.Item != null && (selectedItemButton is null || cell.Item.ItemId == equippedId)) selectedItemButton = toggle;
        }

        // As in OpenTab, a toggle already on is handled by a direct call.
        if (selectedItemButton is { IsOn: true }) ItemButtonClicked(selectedItemButton.Get<ItemButton>());
        else selectedItemButton?.IsOn = true;
    }

    private sealed record Tab(string ItemType, Toggle? Toggle, SceneObject? ParentContainer, string GridName);
}
