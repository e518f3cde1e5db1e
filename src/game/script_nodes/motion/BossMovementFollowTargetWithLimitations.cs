namespace Mossgate.Game;

/// <summary>Shadows a target that it can see, at a fixed height in the world.</summary>
[NodeInfo("Boss Movement Follow Target In Vision Range", NodeCategory.Actions)]
public sealed class BossMovementFollowTargetWithLimitations : GlideNode
{
    private readonly ValueInput<float> height = new("Y Value");

    public override Port[] DeclarePorts() => [In, Speed, height, Out];

    protected override void Process()
    {
        if (SeenTarget is { } target) StepToward(target with { Y = height.Value });
        Out.Fire();
    }
}
