namespace Mossgate.Tools;

/// <summary>A tile's place, counted from the map's bottom-left corner.</summary>
public readonly record struct Cell(int X, int Y)
{
    public const int Size = TileMap.CellSize;

    /// <summary>Where the feet are of someone who stands in it.</summary>
    public Vector2 Feet => new((X + 0.5f) * Size, Y * Size);

    public Box Bounds => new(X * Size, Y * Size, (X + 1) * Size, (Y + 1) * Size);

    public static Cell At(Vector2 point) => new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Y / Size));

    public Cell Offset(int x, int y) => new(X + x, Y + y);

    public override string ToString() => $"[{X}, {Y}]";
}
