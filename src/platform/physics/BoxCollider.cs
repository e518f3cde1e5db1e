namespace Mossgate.Platform;

/// <summary>An upright box. It follows quarter turns exactly; at other angles it is the box around the turned one.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 size = new(16, 16);
    public Vector2 offset;

    public override bool Overlaps(in Box box) => Bounds.Overlaps(box);

    public override bool OverlapsCircle(Vector2 center, float radius) => Bounds.OverlapsCircle(center, radius);

    protected override Box Measure(in Matrix3x2 toWorld) => Box.Around(offset, size).Transformed(toWorld);
}
