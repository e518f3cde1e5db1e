/*
 * Copies its input to the collider's Enabled flag; an owner without a collider is passed over, and
 * Out fires either way.
 */
namespace Mossgate.Game;

/// <summary>Switches its object's collider on or off.</summary>
[NodeInfo("Enable|Disable Collider", NodeCategory.Collision)]
public sealed class EnableDisableColliderAction : GameNode
{
    private readonly ValueInput<bool> enable = new("Enable/Disable");

    public override Port[] DeclarePorts() => [In, enable, Out];

    protected override void Process()
    {
        OwnerObject.Get<Collider>()?.Enabled = enable.Value;
        Out.Fire();
    }
}
