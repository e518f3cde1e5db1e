/*
 * Releases the equipped ability's projectile at the gun position, plays an effect there and takes
 * the apples, all in one call. AbilityNode has already checked that the player can afford it, and
 * fires Out once Launch returns.
 */
namespace Mossgate.Game;

/// <summary>Lets loose an ability that is a creature or a thing of its own, for a while.</summary>
[NodeInfo("Launch Ability Object", NodeCategory.Projectiles)]
public sealed class LaunchAbilityObject : AbilityNode
{
    private readonly ValueInput<float> lifetime = new("Lifetime in Secs"), visionRadius = new("Vision Range Radius");
    private readonly ValueInput<string?> vfxId = new("Vfx Id") { Names = new TemplatePathAttribute() };
    private readonly ValueInput<Vector2> vfxOffset = new("Vfx Offset");

    public override Port[] DeclarePorts() => [In, lifetime, visionRadius, vfxId, vfxOffset, Out, CannotAfford];

    protected override void Launch(Player player, BuyableAbility ability)
    {
        var position = player.GetGunPos();
        Summons.Release(Require(ability.Projectile, nameof(ability.Projectile)), position, lifetime.Value, visionRadius.Value);
        // The offset is added as given, whichever way the player faces.
        Utils.PlayVFX(vfxId.Value, position + vfxOffset.Value);
        player.DecrementApples(ability.AppleCostPerUse);
    }
}
