/*
 * Picks the output that TouchNode fires for an object known to exist.
 */
namespace Mossgate.Game;

/// <summary>Branches on whether what was touched is an enemy.</summary>
[NodeInfo("Enemy Collision/Trigger 2D", NodeCategory.Enemy)]
public sealed class EnemyCollisionCheck : TouchNode
{
    private readonly FlowOutput enemyCollided = new("Enemy Collided"), nonEnemyCollided = new("Non Enemy Collided");

    public override Port[] DeclarePorts() => [In, Other, enemyCollided, nonEnemyCollided];

    /// <summary>
    /// All three tests must pass, so a dead host sends even an enemy to the second output.
    /// </summary>
    protected override FlowOutput OutputFor(SceneObject touched) =>
        Utils.IsEnemy(touched) && !IsHostDead && touched.Get<Entity>() != null ? enemyCollided : nonEnemyCollided;
}
