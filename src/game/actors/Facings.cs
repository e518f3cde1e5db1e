/*
 * Gives the directions as signs, so a cast can mirror horizontal offsets.
 */
namespace Mossgate.Game;

public enum Facings
{
    Right = 1,
    Left = -1,
}
