/*
 * Holds the weapons, which Catalogue.AllItems lists between skins and abilities.
 */
namespace Mossgate.Game;

public sealed class ListWeapons
{
    public BuyableWeapon[] Weapons = [];
}
