/*
 * Switches on its object's tile map collider at creation, if there is one.
 */
namespace Mossgate.Game;

public sealed class EnsureTilemapColliderEnabled : Component
{
    protected override void OnCreate() => Get<TileMapCollider>()?.Enabled = true;
}
