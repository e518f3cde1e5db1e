/*
 * Works out a position from its ports, plays the effect there and fires Out.
 */
namespace Mossgate.Game;

/// <summary>Plays a pooled effect at its object, or at a given place.</summary>
[NodeInfo("Play VFX", NodeCategory.Actions)]
public sealed class PlayVFXAction : GameNode
{
    private readonly ValueInput<string?> vfxId = new("Vfx Id") { Names = new TemplatePathAttribute() };
    private readonly ValueInput<Vector2> offset = new("Offset"), customPosition = new("Custom Position");
    private readonly ValueInput<bool> useCustomPosition = new("Use Custom Position");

    public override Port[] DeclarePorts() => [In, vfxId, offset, useCustomPosition, customPosition, Out];

    protected override void Process()
    {
        var custom = useCustomPosition.Value ? customPosition.Value : Vector2.Zero;
        // A custom position of exactly (0, 0) counts as none given. The offset is added in both
        // cases: an owner at (10, 5) with offset (0, 2) plays at (10, 7).
        Utils.PlayVFX(vfxId.Value, (custom == Vector2.Zero ? OwnerObject.Position : custom) + offset.Value);
        Out.Fire();
    }
}
