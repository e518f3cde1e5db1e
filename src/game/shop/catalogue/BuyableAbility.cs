/*
 * Gives abilities the type string by which the shop looks up the equipped one.
 */
namespace Mossgate.Game;

public sealed class BuyableAbility : BuyableItem
{
    public const string Type = "Ability";

    /// <summary>What it launches.</summary>
    public Template? Projectile;

    public override string GetItemType() => Type;
}
