/*
 * Asks physics for colliders around the owner, with five as the limit, and branches on whether
 * FindVictim meets one with health.
 */
namespace Mossgate.Game;

/// <summary>Looks around its object for another that has health.</summary>
[NodeInfo("Check Collision Overlap Circle", NodeCategory.Collision)]
public sealed class CheckCollisionOverlapCircle : LayerTestNode
{
    private const int MostResults = 5;

    private readonly ValueInput<int> radius = new("Circle Radius");
    private readonly List<Collider> results = new(MostResults);
    private SceneObject? hitObject;

    public override Port[] DeclarePorts() =>
        [In, LayerMask, radius, Collided, DidNotCollide, ValueOutput.Of("First Hit Object", () => hitObject)];

    protected override void Process()
    {
        // Once the owner is gone, neither output fires.
        if (OwnerObject.Exists()) Answer(FindVictim());
    }

    private bool FindVictim()
    {
        Scene.Physics.OverlapCircle(OwnerObject.Position, radius.Value, LayerMask.Value, results, MostResults);
        foreach (var collider in results)
        {
            // On a true answer this is the object with health, since the loop stops there; on a
            // false one it is the last one looked at.
            hitObject = collider.Object;
            if (hitObject != OwnerObject && hitObject.Get<HealthBase>() != null) return true;
        }

        return false;
    }
}
