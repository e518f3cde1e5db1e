namespace Mossgate.Platform;

/// <summary>An upright rectangle. Its edges belong to it, so boxes that touch overlap.</summary>
public readonly record struct Box(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Extents => Size / 2;

    /// <summary>From any two opposite corners.</summary>
    public static Box Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Box Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public bool Overlaps(in Box other) =>
        Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    public bool Contains(Vector2 point) => Left <= point.X && point.X <= Right && Bottom <= point.Y && point.Y <= Top;

    public bool OverlapsCircle(Vector2 center, float radius) =>
        Vector2.DistanceSquared(Vector2.Clamp(center, Min, Max), center) <= radius * radius;

    public Box Including(Vector2 point) => Between(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Box Shifted(Vector2 by) => new(Left + by.X, Bottom + by.Y, Right + by.X, Top + by.Y);

    /// <summary>Smaller by that much on every side; larger for a negative amount.</summary>
    public Box Inset(float by) => new(Left + by, Bottom + by, Right - by, Top - by);

    public Box Intersection(in Box other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Bottom, other.Bottom), MathF.Min(Right, other.Right),
            MathF.Min(Top, other.Top));

    /// <summary>
    /// The strip just outside the side that <paramref name="direction"/> points to, x first, cut short at both ends.
    /// </summary>
    public Box Strip(Vector2 direction, float depth, float inset) => direction switch
    {
        { X: > 0 } => new Box(Right, Bottom + inset, Right + depth, Top - inset),
        { X: < 0 } => new Box(Left - depth, Bottom + inset, Left, Top - inset),
        { Y: > 0 } => new Box(Left + inset, Top, Right - inset, Top + depth),
        { Y: < 0 } => new Box(Left + inset, Bottom - depth, Right - inset, Bottom),
        _ => default,
    };

    /// <summary>The upright box around this one once it has been transformed.</summary>
    public Box Transformed(in Matrix3x2 by)
    {
        var size = Vector2.Abs(new Vector2(by.M11, by.M12)) * Width + Vector2.Abs(new Vector2(by.M21, by.M22)) * Height;
        return Around(Vector2.Transform(Center, by), size);
    }
}
