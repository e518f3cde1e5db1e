namespace Mossgate.Game;

/// <summary>Destroys its own object, or returns it to the pool. The rest of the chain still runs.</summary>
[NodeInfo("Destroy Object", NodeCategory.Actions)]
public sealed class DestroyObjectAction : GameNode
{
    private readonly ValueInput<float> delay = new("Delay (secs)");
    private readonly ValueInput<bool> deactivate = new("Deactivate?"), hideSprite = new("Deactivate Sprite Only?");
    private readonly ValueInput<bool> returnToPool = new("Return To Pool?");

    public override Port[] DeclarePorts() => [In, delay, deactivate, hideSprite, returnToPool, Out];

    protected override void Process()
    {
        if (hideSprite.Value) Entity?.ShowSpriteHolder(false);
        Utils.ReturnToPoolOrDestroyObject(OwnerObject, returnToPool.Value, delay.Value, deactivate.Value);
        Out.Fire();
    }
}
