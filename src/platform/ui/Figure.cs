namespace Mossgate.Platform;

/// <summary>
/// Draws the skeleton on its object in the interface instead of the world, with its feet at the rectangle's centre.
/// </summary>
public sealed class Figure : Graphic
{
    public int scale = 2;

    protected internal override void Draw(DrawList list, Box area, Color tint) =>
        Get<SkeletonAnimation>()?.DrawAt(list, Geometry.Place(area.Center, 0, new Vector2(scale)), tint);
}
