namespace Mossgate.Art;

/// <summary>Which of the cells round a tile hold its own kind. Points are in pixels from its top-left corner.</summary>
public readonly record struct Neighbours(int Mask)
{
    public const int TileSize = 16;

    private static readonly int[,] Bits = { { 128, 1, 2 }, { 64, 0, 4 }, { 32, 16, 8 } };

    /// <summary>The 47 masks in which a corner is set only between two set edges.</summary>
    public static IEnumerable<Neighbours> All =>
        Enumerable.Range(0, 256).Select(mask => new Neighbours(mask)).Where(around => !around.HasLoneCorner);

    public bool Up => Has(0, -1);
    public bool Down => Has(0, 1);
    public bool Left => Has(-1, 0);
    public bool Right => Has(1, 0);
    public bool IsInside => Mask == 255;

    private bool HasLoneCorner =>
        (!Up || !Left) && Has(-1, -1) || (!Up || !Right) && Has(1, -1)
        || (!Down || !Left) && Has(-1, 1) || (!Down || !Right) && Has(1, 1);

    public bool Has(int column, int row) => (Mask & Bits[row + 1, column + 1]) == Bits[row + 1, column + 1];

    /// <summary>Whether a pixel is this tile's to paint: its own, or in the open air beside it.</summary>
    public bool Owns(int x, int y) => (CellOf(x) == 0 || !Has(CellOf(x), 0)) && (CellOf(y) == 0 || !Has(0, CellOf(y)));

    /// <summary>The distance from a point to the open air, up to a cell.</summary>
    public float Depth(float x, float y)
    {
        float nearest = TileSize;
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = (i % 3 - 1, i / 3 - 1);
            if (!Has(column, row)) nearest = MathF.Min(nearest, float.Hypot(Gap(x, column), Gap(y, row)));
        }
        return nearest;
    }

    private static int CellOf(int pixel) => pixel < 0 ? -1 : pixel < TileSize ? 0 : 1;

    private static float Gap(float at, int cell) => MathF.Abs(at - Math.Clamp(at, cell * TileSize, (cell + 1) * TileSize));
}
