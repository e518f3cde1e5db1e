/*
 * Holds the skins, which Catalogue.AllItems lists ahead of everything else.
 */
namespace Mossgate.Game;

public sealed class ListSkins
{
    public BuyableSkin[] Skins = [];
}
