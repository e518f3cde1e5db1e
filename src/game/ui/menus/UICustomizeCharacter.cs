/*
 * Fills one panel each for the equipped skin, weapon and ability. Initialize takes the equipped id
 * of each item type from the game manager, looks it up in that type's catalogue and passes the
 * result to RefreshSelectedItemPanel, which hides the panel when there is no item.
 */
namespace Mossgate.Game;

/// <summary>Shows what the hero is about to set out with.</summary>
public sealed class UICustomizeCharacter : UIScreenBase
{
    public UICustomizeCharacter() => Me = this;

    public static UICustomizeCharacter Me { get; private set; } = null!;

    public void Initialize()
    {
        ShowEquipped(BuyableSkin.Type, GameManager.Me.SkinList?.Skins);
        ShowEquipped(BuyableWeapon.Type, GameManager.Me.WeaponList?.Weapons);
        ShowEquipped(BuyableAbility.Type, GameManager.Me.AbilityList?.Abilities);
    }

    public void RefreshSelectedItemPanel(SceneObject? panelObject, BuyableItem? item)
    {
        panelObject?.SetActive(item != null);
        if (panelObject is null || item is null) return;
        Find<Image>("SelectedItemImage", panelObject)?.sprite = item.Sprite;
        Find<Text>("NameText", panelObject)?.text = item.DisplayName;
    }

    private void ShowEquipped(string itemType, IEnumerable<BuyableItem>? catalogue)
    {
        var id = GameManager.Me.GetItemEquipped(itemType);
        // The item type is part of the panel's name, so the two must be renamed together.
        RefreshSelectedItemPanel(Object.Find($"Selected{itemType}Panel"), catalogue?.WithId(id));
    }
}
