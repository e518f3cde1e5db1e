namespace Mossgate.Game;

/// <summary>Asks whether what was touched is plain scenery of one layer: of several in the mask, the highest.</summary>
[NodeInfo("Hit Collider in Layer", NodeCategory.Collision)]
public sealed class HitColliderInLayerAction : LayerTestNode
{
    private readonly ValueInput<SceneObject?> other = new("Other");

    public override Port[] DeclarePorts() => [In, other, LayerMask, Collided, DidNotCollide];

    protected override void Process()
    {
        if (other.Value is var touched && !touched.Exists()) return;
        // An empty mask names no layer, so nothing is in it.
        var mask = (uint)LayerMask.Value;
        var layer = mask == 0 ? Layers.None : (Layers)(1 << BitOperations.Log2(mask));
        Answer(touched != OwnerObject && layer != Layers.None && touched.Layer == layer && touched.Get<HealthBase>() is null);
    }
}
