/*
 * Finds the player, or an enemy when CheckEnemies is set, in a circle around the object and passes
 * the result to the entity. RangeSensor calls Look on its timer, but Report only when sight is
 * gained or lost or the reported collider is gone, so a nearer target does not displace one that
 * still exists.
 */
namespace Mossgate.Game;

/// <summary>A character's sight: a circle around it.</summary>
public sealed class VisionRange : RangeSensor
{
    public Layers LayerName = Layers.Default;

    /// <summary>Looks for enemies instead of the player.</summary>
    public bool CheckEnemies;

    /// <summary>Reports the nearest instead of the first found.</summary>
    public bool SortByDistance;
    public float radius = 50;

    protected override float DrawPeriod() => Rng.Range(0.95f, 0.12f);

    protected override Collider? Look()
    {
        (Collider? Collider, float Distance) nearest = (null, float.MaxValue);
        foreach (var collider in Scene.Physics.OverlapCircle(WorldPosition, radius, LayerName, Results, MaxResults))
        {
            if (!(CheckEnemies ? Utils.IsEnemy(collider) : Utils.IsPlayer(collider))) continue;
            if (!SortByDistance) return collider;

            // Squares rank like true distances: 3 across and 4 up counts as 25.
            var distance = Vector2.DistanceSquared(collider.WorldPosition, WorldPosition);
            if (distance < nearest.Distance) nearest = (collider, distance);
        }
        return nearest.Collider;
    }

    protected override void Report(bool inRange, Collider? collider) => Entity?.OnVisionRangeTriggered(inRange, collider);

    protected override void DrawShapes(DrawList list) => list.OutlineCircle(WorldPosition, radius, Color.White);
}
