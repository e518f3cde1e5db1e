namespace Mossgate.Platform;

/// <summary>
/// A grid of tiles that pick their pictures from their neighbours. Cell (0, 0) has its bottom-left corner at the object.
/// </summary>
public sealed class TileMap : Renderer
{
    public const int CellSize = 16;

    private static readonly (int X, int Y)[] Clockwise = [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    private TileSet?[] tiles = [];

    /// <summary>Another map whose tiles count as neighbours, so that the two look like one.</summary>
    public TileMap? joins;

    /// <summary>Pictures laid over single cells.</summary>
    public List<(int X, int Y, Sprite Sprite)> Decals { get; } = [];

    public CellRange Cells { get; private set; } = CellRange.Empty;

    public override Box Bounds => Box.Between(BoundsOf(Cells.MinX, Cells.MinY).Min, BoundsOf(Cells.MaxX, Cells.MaxY).Max);

    /// <summary>Outside <see cref="Cells"/> there is nothing to read and no room to write.</summary>
    public TileSet? this[int x, int y]
    {
        get => Cells.Contains(x, y) ? tiles[IndexOf(x, y)] : null;
        set => tiles[Cells.Contains(x, y) ? IndexOf(x, y) : -1] = value;
    }

    /// <summary>Empties the map and gives it room for those cells.</summary>
    public void Clear(CellRange cells)
    {
        (Cells, tiles) = (cells, new TileSet?[cells.Width * cells.Height]);
        Get<TileMapCollider>()?.OnMoved();
    }

    public Box BoundsOf(int x, int y) =>
        new Box(x * CellSize, y * CellSize, (x + 1) * CellSize, (y + 1) * CellSize).Shifted(WorldPosition);

    public CellRange CellsTouching(in Box box) => CellRange.Touching(box.Shifted(-WorldPosition), CellSize).Intersection(Cells);

    public override void AddAtlases(ISet<string> atlases)
    {
        TileSet? last = null;
        foreach (var set in tiles)
        {
            if (set != null && set != last) atlases.UnionWith((last = set).Atlases);
        }
        foreach (var (_, _, sprite) in Decals) atlases.Add(sprite.Atlas);
    }

    protected internal override void Draw(DrawList list)
    {
        // Grass and roots overhang their cells.
        foreach (var (x, y) in CellsTouching(list.View.Inset(-CellSize / 2)))
        {
            if (this[x, y] is { } set) list.Draw(set.Pick(NeighboursOf(x, y), x, y), BoundsOf(x, y).Center, color);
        }
        // Where two kinds meet, each lays its rim over the other, after all the tiles, so that no cut runs straight; and a stair
        // against the sky is filled in, so that it slopes. Both reach a whole cell beyond their tile.
        foreach (var (x, y) in CellsTouching(list.View.Inset(-CellSize)))
        {
            if (this[x, y] is not { } set) continue;
            if (KinOf(x, y) is var kin && (kin & 255) != 255)
            {
                if (set.PickJoin(kin, x, y) is { } join) list.Draw(join, BoundsOf(x, y).Center, color);
                for (var bit = 1; bit < 8; bit += 2)
                {
                    if (CutsCorner(x, y, bit) && set.PickCorner(bit, x, y) is { } corner) list.Draw(corner, BoundsOf(x, y).Center, color);
                }
                foreach (var bit in (ReadOnlySpan<int>)[2, 6])
                {
                    if (EndsGrass(x, y, bit) && set.PickEnd(bit, x, y) is { } end) list.Draw(end, BoundsOf(x, y).Center, color);
                }
            }
            if (!set.HasFillets) continue;
            for (var bit = 1; bit < 8; bit += 2)
            {
                if (FillsCorner(x, y, bit) && set.PickFillet(bit, x, y) is { } fillet) list.Draw(fillet, BoundsOf(x, y).Center, color);
            }
        }
        foreach (var (x, y, sprite) in Decals) list.Draw(sprite, BoundsOf(x, y).Center, color);
    }

    /// <summary>
    /// Which of the cells round a tile are not of another kind: its own, empty, or off the map; and whether the cell above is
    /// open air (<see cref="TileSet.OpenAbove"/>). Zero for an empty cell.
    /// </summary>
    public int KinOf(int x, int y)
    {
        if (this[x, y] is not { } own) return 0;
        var mask = 0;
        for (var bit = 0; bit < Clockwise.Length; bit++)
        {
            var (nx, ny) = (x + Clockwise[bit].X, y + Clockwise[bit].Y);
            if (KindAt(nx, ny) is not { } next || next == own) mask |= 1 << bit;
        }
        var isOpenAbove = KindAt(x, y + 1) == null && (joins ?? this).Cells.Contains(x, y + 1);
        return isOpenAbove ? mask | TileSet.OpenAbove : mask;
    }

    /// <summary>Whether another kind fills the cell across a diagonal from a tile, and the tile's own kind both cells beside it.</summary>
    public bool CutsCorner(int x, int y, int bit)
    {
        var own = this[x, y];
        var (across, before, after) = (Clockwise[bit], Clockwise[bit - 1], Clockwise[(bit + 1) % 8]);
        return own != null && KindAt(x + across.X, y + across.Y) is { } other && other != own
            && KindAt(x + before.X, y + before.Y) == own && KindAt(x + after.X, y + after.Y) == own;
    }

    /// <summary>
    /// Whether a tile under open air has its own kind to the east (bit 2) or west (bit 6) with another kind on top of that: there
    /// its grass ends, rather than running on under the other kind.
    /// </summary>
    public bool EndsGrass(int x, int y, int bit)
    {
        var (own, side) = (this[x, y], Clockwise[bit]);
        return own != null && KindAt(x + side.X, y) == own && KindAt(x + side.X, y + 1) is { } above && above != own
            && KindAt(x, y + 1) == null && (joins ?? this).Cells.Contains(x, y + 1);
    }

    /// <summary>
    /// Whether a tile stands at the inner corner of a stair: open air in the cell across a diagonal from it and on that cell's
    /// two far sides, and the tile's own kind, or the map that it joins, in both cells beside it. A notch, walled on a third
    /// side, stays as it is.
    /// </summary>
    public bool FillsCorner(int x, int y, int bit)
    {
        var own = this[x, y];
        var (across, before, after) = (Clockwise[bit], Clockwise[bit - 1], Clockwise[(bit + 1) % 8]);
        bool IsBacked((int X, int Y) side) => this[x + side.X, y + side.Y] is var kind
            && (kind == own || kind == null && joins?[x + side.X, y + side.Y] != null);
        bool IsOpen((int X, int Y) cell) =>
            KindAt(x + cell.X, y + cell.Y) == null && (joins ?? this).Cells.Contains(x + cell.X, y + cell.Y);
        return own != null && IsOpen(across) && IsBacked(before) && IsBacked(after)
            && IsOpen((2 * across.X - before.X, 2 * across.Y - before.Y)) && IsOpen((2 * across.X - after.X, 2 * across.Y - after.Y));
    }

    private TileSet? KindAt(int x, int y) => this[x, y] ?? joins?[x, y];

    private int IndexOf(int x, int y) => (y - Cells.MinY) * Cells.Width + x - Cells.MinX;

    /// <summary>The cells round a tile that it runs on into: filled, or off the map.</summary>
    private int NeighboursOf(int x, int y)
    {
        var (own, mask) = (this[x, y], 0);
        for (var bit = 0; bit < Clockwise.Length; bit++)
        {
            var (nx, ny) = (x + Clockwise[bit].X, y + Clockwise[bit].Y);
            var isOwn = this[nx, ny] is { } next && (next == own || own?.EndsAtOtherKinds != true);
            if (isOwn || joins?[nx, ny] != null || !(joins ?? this).Cells.Contains(nx, ny)) mask |= 1 << bit;
        }
        return mask;
    }
}
