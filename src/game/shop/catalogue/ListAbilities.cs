/*
 * Holds the abilities, which Catalogue.AllItems lists last, after skins and weapons.
 */
namespace Mossgate.Game;

public sealed class ListAbilities
{
    public BuyableAbility[] Abilities = [];
}
