/*
 * Tests a disc, centred on its transformed offset, against boxes and other discs. Its Bounds must
 * stay a square around the disc, since Collider takes the radius from their extents.
 */
namespace Mossgate.Platform;

/// <summary>A disc. Its radius ignores the object's scale.</summary>
public sealed class CircleCollider : Collider
{
    public float radius = 8;
    public Vector2 offset;

    public override bool Overlaps(in Box box) => box.OverlapsCircle(Bounds.Center, radius);

    public override bool OverlapsCircle(Vector2 center, float otherRadius) =>
        Vector2.Distance(center, Bounds.Center) <= radius + otherRadius;

    protected override Box Measure(in Matrix3x2 toWorld) =>
        Box.Around(Vector2.Transform(offset, toWorld), new Vector2(2 * radius));
}
