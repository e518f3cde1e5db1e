namespace Mossgate.Platform;

/// <summary>Overlap queries, trigger contacts and rigid bodies. A collider that moved is seen by the very next query.</summary>
public sealed class Physics
{
    /// <summary>Pixels per second squared, for rigid bodies. Characters have their own.</summary>
    public const float Gravity = -500;

    private readonly ColliderGrid grid = new();
    private readonly List<Collider> tileMaps = [], moved = [], candidates = [];
    private readonly TriggerContacts triggers = new();
    private BodySimulation? bodies;
    private int lastId;

    internal BodySimulation Bodies => bodies ??= new BodySimulation(this);

    /// <summary>Runs the rigid bodies' code once, so that it is compiled; for a frame that the player doesn't see.</summary>
    public static void Rehearse() => BodySimulation.Rehearse();

    /// <summary>The first collider on those layers that overlaps the box.</summary>
    public Collider? First(in Box box, Layers layers, Collider? except = null)
    {
        foreach (var collider in Near(box, layers))
        {
            if (collider != except && collider.Overlaps(box)) return collider;
        }
        return null;
    }

    public bool Any(in Box box, Layers layers, Collider? except = null) => First(box, layers, except) != null;

    /// <summary>
    /// Refills the caller's list with what overlaps the box, and returns it. Without <paramref name="withTileMaps"/> it looks only
    /// at the colliders of single things, which spares a search that wants those the cost of testing the ground's tiles.
    /// </summary>
    public List<Collider> Overlap(
        in Box box, Layers layers, List<Collider> results, int limit = int.MaxValue, bool withTileMaps = true)
    {
        results.Clear();
        foreach (var collider in Near(box, layers, withTileMaps))
        {
            if (results.Count < limit && collider.Overlaps(box)) results.Add(collider);
        }
        return results;
    }

    public List<Collider> OverlapCircle(Vector2 center, float radius, Layers layers, List<Collider> results,
        int limit = int.MaxValue)
    {
        results.Clear();
        foreach (var collider in Near(Box.Around(center, new Vector2(2 * radius)), layers))
        {
            if (results.Count < limit && collider.OverlapsCircle(center, radius)) results.Add(collider);
        }
        return results;
    }

    /// <summary>Refills the caller's list with the other colliders that overlap this one.</summary>
    public List<Collider> Overlap(Collider shape, Layers layers, List<Collider> results)
    {
        results.Clear();
        foreach (var collider in Near(shape.Bounds, layers))
        {
            if (collider != shape && shape.Overlaps(collider)) results.Add(collider);
        }
        return results;
    }

    internal void Add(Collider collider)
    {
        collider.Id = ++lastId;
        if (collider is TileMapCollider) tileMaps.Add(collider);
        Reindex(collider);
        triggers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Id = 0;
        if (collider is TileMapCollider) tileMaps.Remove(collider);
        else grid.Place(collider);
        triggers.Remove(collider);
    }

    internal void Reindex(Collider collider)
    {
        if (collider.AwaitsIndexing || collider is TileMapCollider || collider.Object.Layer == Layers.None) return;
        collider.AwaitsIndexing = true;
        moved.Add(collider);
    }

    internal void Step()
    {
        IndexMoved();
        bodies?.Step();
        triggers.Step(this);
    }

    private void IndexMoved()
    {
        foreach (var collider in moved)
        {
            collider.AwaitsIndexing = false;
            grid.Place(collider);
        }
        moved.Clear();
    }

    private List<Collider> Near(in Box box, Layers layers, bool withTileMaps = true)
    {
        if (moved.Count > 0) IndexMoved();
        candidates.Clear();
        if (withTileMaps)
        {
            foreach (var tileMap in tileMaps)
            {
                if ((tileMap.Object.Layer & layers) != 0) candidates.Add(tileMap);
            }
        }
        grid.Collect(box, layers, candidates);
        return candidates;
    }
}
