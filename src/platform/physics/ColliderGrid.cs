namespace Mossgate.Platform;

/// <summary>
/// Finds the colliders near a box. The grid wraps around, so it has a fixed size whatever the level's, and its links are
/// recycled, so moving through it allocates nothing.
/// </summary>
internal sealed class ColliderGrid
{
    private const int CellSize = 64, Columns = 512, Rows = 16;

    private readonly Link?[] cells = new Link?[Columns * Rows];
    private readonly Stack<Link> spareLinks = new();
    private long query;

    public void Place(Collider collider)
    {
        var range = collider.IsLive ? CellsOf(collider.Bounds) : CellRange.Empty;
        if (range == collider.IndexedCells) return;

        foreach (var (x, y) in collider.IndexedCells)
        {
            ref var link = ref CellAt(x, y);
            while (link!.Collider != collider) link = ref link.Next;
            var removed = link;
            link = removed.Next;
            (removed.Collider, removed.Next) = (null!, null);
            spareLinks.Push(removed);
        }
        foreach (var (x, y) in range)
        {
            var link = spareLinks.TryPop(out var spare) ? spare : new Link();
            (link.Collider, link.Next) = (collider, CellAt(x, y));
            CellAt(x, y) = link;
        }
        collider.IndexedCells = range;
    }

    /// <summary>Adds, once each, the colliders on those layers whose bounds overlap the box.</summary>
    public void Collect(in Box box, Layers layers, List<Collider> results)
    {
        query++;
        foreach (var (x, y) in CellsOf(box))
        {
            for (var link = CellAt(x, y); link != null; link = link.Next)
            {
                var collider = link.Collider;
                if ((collider.Object.Layer & layers) == 0 || collider.LastQuery == query) continue;
                collider.LastQuery = query;
                if (collider.Bounds.Overlaps(box)) results.Add(collider);
            }
        }
    }

    private static CellRange CellsOf(in Box box)
    {
        var range = CellRange.Touching(box, CellSize);
        return range.Intersection(range with { MaxX = range.MinX + Columns - 1, MaxY = range.MinY + Rows - 1 });
    }

    private ref Link? CellAt(int x, int y) => ref cells[(y & (Rows - 1)) * Columns + (x & (Columns - 1))];

    private sealed class Link
    {
        public Collider Collider = null!;
        public Link? Next;
    }
}
