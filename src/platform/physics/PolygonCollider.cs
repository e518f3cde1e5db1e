/*
 * Tests an outline, given in its object's space, against boxes and circles in world space. Both
 * tests walk the edges and stop at the first one touched. When none is, the shape lies wholly
 * inside or outside, so its centre alone decides.
 */
namespace Mossgate.Platform;

/// <summary>A closed outline, convex or not. With no points it touches nothing.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>
    /// To change the outline, assign an array: writing to an element of the current one skips
    /// OnMoved.
    /// </summary>
    public Vector2[] Path
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = [];

    public override bool Overlaps(in Box box)
    {
        for (var i = 0; i < Path.Length; i++)
        {
            // An edge meets a box when their bounds overlap and the box has corners on both sides of it.
            var (a, b) = (Corner(i), Corner(i + 1));
            var normal = new Vector2(a.Y - b.Y, b.X - a.X);
            var straddles = MathF.Abs(Vector2.Dot(box.Center - a, normal)) <= Vector2.Dot(box.Extents, Vector2.Abs(normal));
            if (straddles && Box.Between(a, b).Overlaps(box)) return true;
        }
        return Contains(box.Center);
    }

    public override bool OverlapsCircle(Vector2 center, float radius)
    {
        for (var i = 0; i < Path.Length; i++)
        {
            var (start, edge) = (Corner(i), Corner(i + 1) - Corner(i));
            var along = Math.Clamp(Vector2.Dot(center - start, edge) / edge.LengthSquared(), 0, 1);
            if (Vector2.Distance(center, start + edge * along) <= radius) return true;
        }
        return Contains(center);
    }

    protected override Box Measure(in Matrix3x2 toWorld)
    {
        var bounds = Box.Around(Path.Length > 0 ? Corner(0) : toWorld.Translation, Vector2.Zero);
        for (var i = 1; i < Path.Length; i++) bounds = bounds.Including(Corner(i));
        return bounds;
    }

    /// <summary>
    /// The index wraps, so the last edge runs back to point 0.
    /// </summary>
    private Vector2 Corner(int index) => Vector2.Transform(Path[index % Path.Length], Object.ToWorld);

    private bool Contains(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < Path.Length; i++)
        {
            var (a, b) = (Corner(i), Corner(i + 1));
            // Counts the edges crossed by a ray to the right; an odd count means inside. The
            // one-sided comparison counts a corner shared by a rising pair of edges once, and
            // skips level edges, whose divisor would be zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return inside;
    }
}
