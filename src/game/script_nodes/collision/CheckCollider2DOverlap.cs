namespace Mossgate.Game;

/// <summary>
/// Ten times a second, asks whether the first thing in its collider has health. In between, its chain ends. Its timer and
/// what it last hit outlast a restart of its graph.
/// </summary>
[NodeInfo("Check Collider 2D Overlap", NodeCategory.Collision)]
public sealed class CheckCollider2DOverlap : LayerTestNode
{
    private readonly List<Collider> collisionList = [];
    private float timer;
    private SceneObject? hitObject;

    public float timeToSkip = 0.1f;

    public override Port[] DeclarePorts() =>
        [In, LayerMask, Collided, DidNotCollide, ValueOutput.Of("Hit Object", () => hitObject)];

    protected override void Process()
    {
        if (Time.Sign(timer) > 0)
        {
            timer -= Time.Delta;
            return;
        }

        timer = timeToSkip;
        if (OwnerObject.Get<Collider>() is not { } own) return;

        Scene.Physics.Overlap(own, LayerMask.Value, collisionList);
        var first = own.IsLive && collisionList is [var found, ..] ? found.Object : null;
        hitObject = first ?? hitObject;
        Answer(first?.Get<HealthBase>() != null);
    }
}
