namespace Mossgate.Platform;

/// <summary>The filled cells of the tile map on the same object. It answers from the grid, so its size costs nothing.</summary>
public sealed class TileMapCollider : Collider
{
    /// <summary>How much of each cell counts, from its top down.</summary>
    public float thickness = TileMap.CellSize;

    public TileMap Map =>
        field ??= Get<TileMap>() ?? throw new InvalidOperationException($"'{Name}' has no TileMap to collide with");

    public Box ShapeOf(int x, int y)
    {
        var cell = Map.BoundsOf(x, y);
        return cell with { Bottom = cell.Top - thickness };
    }

    public override bool Overlaps(in Box box)
    {
        foreach (var (x, y) in Map.CellsTouching(box))
        {
            if (Map[x, y] != null && ShapeOf(x, y).Overlaps(box)) return true;
        }
        return false;
    }

    public override bool OverlapsCircle(Vector2 center, float radius)
    {
        foreach (var (x, y) in Map.CellsTouching(Box.Around(center, new Vector2(2 * radius))))
        {
            if (Map[x, y] != null && ShapeOf(x, y).OverlapsCircle(center, radius)) return true;
        }
        return false;
    }

    protected override Box Measure(in Matrix3x2 toWorld) => Map.Bounds;
}
