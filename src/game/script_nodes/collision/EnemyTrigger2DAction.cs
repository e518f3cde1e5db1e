namespace Mossgate.Game;

/// <summary>Branches on whether what was touched is the player, whom it hands on to the nodes after it.</summary>
[NodeInfo("Player Collision/Trigger 2D", NodeCategory.Enemy)]
public sealed class EnemyTrigger2DAction : TouchNode
{
    private readonly FlowOutput playerCollided = new("Player Collided"), nonPlayerCollided = new("Non Player Collided");
    private Player? player;

    public override Port[] DeclarePorts() =>
        [In, Other, ValueOutput.Of("Player", () => player), playerCollided, nonPlayerCollided];

    protected override FlowOutput OutputFor(SceneObject touched)
    {
        if (!Utils.IsPlayer(touched) || IsHostDead) return nonPlayerCollided;
        player = touched.Get<Player>();
        return player is null ? nonPlayerCollided : playerCollided;
    }
}
