namespace Mossgate.Game;

/// <summary>Finds items by id.</summary>
public static class Catalogue
{
    /// <summary>The first with that id; none for a blank or unknown one.</summary>
    public static T? WithId<T>(this IEnumerable<T> items, string? id) where T : BuyableItem =>
        string.IsNullOrWhiteSpace(id) ? null : items.FirstOrDefault(item => item.ItemId == id);

    public static IEnumerable<BuyableItem> AllItems(ContentLibrary content) =>
    [
        .. content.Load<ListSkins>("Catalogue/Skins").Skins,
        .. content.Load<ListWeapons>("Catalogue/Weapons").Weapons,
        .. content.Load<ListAbilities>("Catalogue/Abilities").Abilities,
    ];
}
