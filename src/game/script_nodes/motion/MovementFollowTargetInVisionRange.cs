namespace Mossgate.Game;

/// <summary>Flies at a target that it can see, up to a distance.</summary>
[NodeInfo("Movement Follow Target In Vision Range", NodeCategory.Actions)]
public sealed class MovementFollowTargetInVisionRange : GlideNode
{
    private readonly ValueInput<float> distanceToKeep = new("Distance to Keep");

    public override Port[] DeclarePorts() => [In, Speed, distanceToKeep, Out];

    protected override void Process()
    {
        if (SeenTarget is { } target && Vector2.Distance(target, OwnerObject.Position) > distanceToKeep.Value) StepToward(target);
        Out.Fire();
    }
}
