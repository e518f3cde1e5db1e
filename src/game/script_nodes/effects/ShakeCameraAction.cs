namespace Mossgate.Game;

/// <summary>Shakes the camera as its character would, or else by its object's own <see cref="ImpulseSource"/>.</summary>
[NodeInfo("Shake Camera Action", NodeCategory.Actions)]
public sealed class ShakeCameraAction : GameNode
{
    private ImpulseSource? cameraImpulseSource;

    protected override void GraphStarted() => cameraImpulseSource = OwnerObject.Get<ImpulseSource>();

    protected override void Process()
    {
        if (Entity is { } entity) entity.ShakeCamera();
        else cameraImpulseSource?.Fire();
        Out.Fire();
    }
}
