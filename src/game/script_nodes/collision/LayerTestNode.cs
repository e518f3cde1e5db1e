namespace Mossgate.Game;

/// <summary>Asks whether something on some layers was touched, and branches on the answer.</summary>
public abstract class LayerTestNode : GameNode
{
    protected ValueInput<Layers> LayerMask { get; } = new("Layer Mask");
    protected FlowOutput Collided { get; } = new("Collided Object");
    protected FlowOutput DidNotCollide { get; } = new("Did Not Collide Any Object");

    protected void Answer(bool collided) => (collided ? Collided : DidNotCollide).Fire();
}
