namespace Mossgate.Tests;

public sealed class TileMapTests : IDisposable
{
    private static readonly Dictionary<char, string> Kinds =
        new()
        {
            ['f'] = "forest/ground",
            ['c'] = "cave/ground",
            ['w'] = "forest/wall",
            ['h'] = "cave/wall",
            ['b'] = "forge/wall",
            ['k'] = "keep/wall",
        };

    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The rim that the middle cell lays over its neighbours, in rows from the top: f is forest ground, c cave ground,
    /// w a forest back wall, h a cave one, both of rubble, and b the forge's bricks. A diagonal of another kind counts only between
    /// two of the tile's own. A wall laid in courses lays none, for it ends at another kind with an edge of its own.
    /// </summary>
    [Theory]
    [InlineData("fff|fff|fff", null)]
    [InlineData("f.f|f.f|fff", null)]
    [InlineData("...|fff|fff", null)]
    [InlineData("fff|ffc|fff", "tiles/forest/ground/join/241")]
    [InlineData("ffc|fff|fff", "tiles/forest/ground/join/253")]
    [InlineData("fcc|ffc|fff", "tiles/forest/ground/join/112")]
    [InlineData("c.c|fff|ccc", "tiles/forest/ground/join/325")]
    [InlineData("..c|ffc|fcc", "tiles/forest/ground/join/449")]
    [InlineData("fff|cfc|ccc", "tiles/forest/ground/join/1")]
    [InlineData("ccc|cfc|ccc", "tiles/forest/ground/join/0")]
    [InlineData("fff|cff|fff", "tiles/forest/ground/join/31")]
    [InlineData("ccc|ccc|ccc", null)]
    [InlineData("www|whw|www", "tiles/cave/wall/join/0")]
    [InlineData("www|wwh|www", "tiles/forest/wall/join/241")]
    [InlineData("bbb|bbk|bbb", null)]
    public void A_tile_beside_another_kind_lays_the_rim_for_where_that_kind_lies(string rows, string? rim)
    {
        var map = Map(rows);
        Assert.Equal(rim, map[1, 1]?.PickJoin(map.KinOf(1, 1), 1, 1)?.Name);
    }

    /// <summary>
    /// The wedges by which the middle cell cuts the corners off another kind, so that a stair of it slopes. A wall laid in courses
    /// cuts none, for its stones end whole where another kind begins.
    /// </summary>
    [Theory]
    [InlineData("ffc|fff|fff", "2")]
    [InlineData("cff|fff|ffc", "8 128")]
    [InlineData("c.c|ffc|c.c", "")]
    [InlineData("ccc|cfc|ccc", "")]
    [InlineData("fff|fff|cfc", "8 32")]
    [InlineData("hwh|www|www", "2 128")]
    [InlineData("kbk|bbb|bbb", "")]
    public void A_tile_between_two_of_its_own_cuts_off_the_corner_of_another_kind_across_from_it(string rows, string wedges)
    {
        var map = Map(rows);
        var drawn = new[] { 1, 3, 5, 7 }.Where(bit => map.CutsCorner(1, 1, bit))
            .Select(bit => map[1, 1]!.PickCorner(bit, 1, 1)?.Name.Split('/')[^1]).OfType<string>();
        Assert.Equal(wedges, string.Join(' ', drawn));
    }

    /// <summary>
    /// The ends of the middle cell's grass, where a neighbour of its own kind has another kind on top: the grass tucks under it
    /// instead of stopping in a straight cut. A step of its own kind, or open air, leaves the grass running on.
    /// </summary>
    [Theory]
    [InlineData("c..|ff.|fff", "64")]
    [InlineData("..c|.ff|fff", "4")]
    [InlineData("c.c|fff|fff", "4 64")]
    [InlineData("f..|ff.|fff", "")]
    [InlineData("...|fff|fff", "")]
    [InlineData("ccc|fff|fff", "")]
    public void Grass_ends_under_another_kind_that_covers_its_neighbour(string rows, string ends)
    {
        var map = Map(rows);
        var drawn = new[] { 2, 6 }.Where(bit => map.EndsGrass(1, 1, bit))
            .Select(bit => map[1, 1]!.PickEnd(bit, 1, 1)!.Name.Split('/')[^1]);
        Assert.Equal(ends, string.Join(' ', drawn));
    }

    /// <summary>
    /// The corners that the middle cell fills across from it, in rows from the top: the inner corner of a stair against the sky,
    /// and neither a notch nor a corner beside another kind. Ground keeps its steps, for it is stood on.
    /// </summary>
    [Theory]
    [InlineData(".....|..w..|..ww.|wwwww|wwwww", "2")]
    [InlineData("wwwww|wwwww|wwwww|..www|..www", "32")]
    [InlineData("wwwww|w...w|w.w.w|w...w|wwwww", "")]
    [InlineData(".....|..w.w|..www|wwwww|wwwww", "")]
    [InlineData(".....|..h..|..ww.|wwwww|wwwww", "")]
    [InlineData("..w..|..w..|wwwww|..w..|..w..", "2 8 32 128")]
    [InlineData(".....|..f..|..ff.|fffff|fffff", "")]
    public void A_wall_at_the_inner_corner_of_a_stair_against_the_sky_fills_it(string rows, string fillets)
    {
        var map = Map(rows);
        var drawn = new[] { 1, 3, 5, 7 }.Where(bit => map.FillsCorner(2, 2, bit))
            .Select(bit => map[2, 2]!.PickFillet(bit, 2, 2)?.Name.Split('/')[^1]).OfType<string>();
        Assert.Equal(fillets, string.Join(' ', drawn));
    }

    /// <summary>
    /// A hanging stair of back wall, drawn: toward the sky its stones end a pixel past the cells, as the ground's do, not in a
    /// tooth at every tile, and the open cell in the stair's corner is half filled, so that the stair reads as a slope.
    /// </summary>
    [Fact]
    public void A_wall_against_the_sky_has_a_clean_edge_and_slopes_at_a_stair()
    {
        var map = Map("......|.wwww.|.ww...|......");
        test.Step();
        var picture = new Bitmap(6 * TileMap.CellSize, 4 * TileMap.CellSize);
        var list = new DrawList();
        test.Scene.Display.DrawWorld(list, new Box(0, 0, picture.Width, picture.Height));
        new Rasterizer(new AtlasCache(Folders.Assets)).Draw(list, picture);
        bool IsPainted(int x, int y) => picture[x, picture.Height - 1 - y] >> 24 != 0;

        var past = Enumerable.Range(2, 3);
        var leftSide = Enumerable.Range(16, 32).SelectMany(y => past.Select(gap => (X: 16 - gap, Y: y)));
        var underneath = Enumerable.Range(16, 32).SelectMany(x => past.Select(gap => (X: x, Y: 16 - gap)));
        Assert.DoesNotContain(leftSide.Concat(underneath), pixel => IsPainted(pixel.X, pixel.Y));
        Assert.All(new[] { (49, 30), (52, 28), (56, 24), (49, 18) }, pixel => Assert.True(IsPainted(pixel.Item1, pixel.Item2)));
        Assert.False(IsPainted(62, 18));
    }

    /// <summary>
    /// Where a back wall laid in courses ends, at the open air or at another kind of wall, in rows from the top (b is the forge's
    /// bricks, k the keep's): a line of mortar runs straight along the whole side between the last stones and what lies beyond,
    /// rather than stones cut anywhere or jutting into the other kind. Rubble still lays its stones over another kind, whole, and
    /// ground runs on under the rims of another kind, as they did.
    /// </summary>
    [Theory]
    [InlineData("bbb...|bbb...|bbb...", "x", 48, true)]
    [InlineData("...bbb|...bbb|...bbb", "x", 47, true)]
    [InlineData("bbbkkk|bbbkkk|bbbkkk", "x", 47, true)]
    [InlineData("kkkbbb|kkkbbb|kkkbbb", "x", 47, true)]
    [InlineData("wwwhhh|wwwhhh|wwwhhh", "x", 47, false)]
    [InlineData("wwwbbb|wwwbbb|wwwbbb", "x", 47, false)]
    [InlineData("bbbbbb|bbbbbb|kkkkkk|kkkkkk", "y", 31, true)]
    [InlineData("..bb..|..bb..|kkkkkk|kkkkkk", "y", 31, true)]
    [InlineData("kkkkkk|kkkkkk|......", "y", 15, true)]
    [InlineData("fffccc|fffccc|fffccc", "x", 47, false)]
    public void A_wall_ends_in_a_straight_line_of_mortar_at_the_open_air_and_at_another_kind(
        string rows, string axis, int at, bool isLine)
    {
        var (lines, isRow) = (rows.Split('|'), axis == "y");
        Map(rows);
        test.Step();
        var picture = new Bitmap(lines[0].Length * TileMap.CellSize, lines.Length * TileMap.CellSize);
        var list = new DrawList();
        test.Scene.Display.DrawWorld(list, new Box(0, 0, picture.Width, picture.Height));
        new Rasterizer(new AtlasCache(Folders.Assets)).Draw(list, picture);

        // Along the whole side, in the cells that meet there.
        var along = isRow
            ? Enumerable.Range(0, picture.Width)
                .Where(x => lines[^(at / TileMap.CellSize + 2)][x / TileMap.CellSize] != '.')
                .Select(x => picture[x, picture.Height - 1 - at])
            : Enumerable.Range(0, picture.Height).Select(y => picture[at, picture.Height - 1 - y]);
        var colours = along.Distinct().ToList();
        Assert.Equal(isLine, colours.Count == 1 && colours[0] >> 24 == 255);
    }

    private TileMap Map(string rows)
    {
        var lines = rows.Split('|');
        var map = test.Add(new TileMap());
        map.Clear(new CellRange(0, 0, lines[0].Length - 1, lines.Length - 1));
        foreach (var (y, row) in lines.Reverse().Index())
        {
            foreach (var (x, cell) in row.Index()) map[x, y] = cell is '.' ? null : Tiles(Kinds[cell]);
        }
        return map;
    }

    private TileSet Tiles(string name) => TileSet.Read(new YamlScalar(default, $"tiles/{name}"), test.Content);
}
