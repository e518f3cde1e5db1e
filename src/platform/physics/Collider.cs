/*
 * Gives shapes a cached bounding box and keeps the scene's physics informed of them. Enabling adds
 * a collider and disabling removes it; a move discards the box, which the next read of Bounds
 * measures again, and reindexes a live collider.
 */
namespace Mossgate.Platform;

/// <summary>A shape that queries find. Its layer is its object's.</summary>
public abstract class Collider : Component
{
    private Box bounds;
    private bool boundsAreCurrent;

    /// <summary>Reports what enters it, and stops no rigid body.</summary>
    public bool trigger;

    public Box Bounds
    {
        get
        {
            if (!boundsAreCurrent) (bounds, boundsAreCurrent) = (Measure(Object.ToWorld), true);
            return bounds;
        }
    }

    /// <summary>New with each enabling, so that a pooled object's contacts begin afresh.</summary>
    internal int Id { get; set; }
    /// <summary>
    /// ColliderGrid.Place unlinks the collider from exactly these cells, so the range must match
    /// its links.
    /// </summary>
    internal CellRange IndexedCells { get; set; } = CellRange.Empty;
    internal bool AwaitsIndexing { get; set; }
    /// <summary>
    /// Number of the last grid query to examine this, so that a collider spanning several cells is
    /// added once.
    /// </summary>
    internal long LastQuery { get; set; }

    public abstract bool Overlaps(in Box box);

    public abstract bool OverlapsCircle(Vector2 center, float radius);

    /// <summary>
    /// A swapped pair lands in an arm that does not swap again: circle against box becomes box
    /// against circle, which the first arm settles.
    /// </summary>
    public bool Overlaps(Collider other) => (this, other) switch
    {
        (_, CircleCollider circle) => OverlapsCircle(circle.Bounds.Center, circle.Bounds.Extents.X),
        (CircleCollider, _) or (BoxCollider, not BoxCollider) or (PolygonCollider, TileMapCollider) => other.Overlaps(this),
        _ => Overlaps(other.Bounds),
    };

    protected abstract Box Measure(in Matrix3x2 toWorld);

    protected override void OnEnable() => Scene.Physics.Add(this);

    protected override void OnDisable() => Scene.Physics.Remove(this);

    protected internal override void DrawShapes(DrawList list)
    {
        if (IsLive) list.Outline(Bounds, trigger ? Color.Yellow : Color.Green);
    }

    internal override void OnMoved()
    {
        boundsAreCurrent = false;
        if (IsLive) Scene.Physics.Reindex(this);
    }
}
