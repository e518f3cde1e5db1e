namespace Mossgate.Platform;

/// <summary>Small pieces of plane geometry, with angles in degrees counter-clockwise from +x.</summary>
public static class Geometry
{
    /// <summary>The unit vector at that angle, exact at the quarter turns.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The unit vector along <paramref name="vector"/>; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Place(Vector2 position, float degrees, Vector2 scale)
    {
        var x = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(x.X * scale.X, x.Y * scale.X, -x.Y * scale.Y, x.X * scale.Y, position.X, position.Y);
    }
}
