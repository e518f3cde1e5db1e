namespace Mossgate.Tests;

public sealed class TileMapTests : IDisposable
{
    private static readonly Dictionary<char, string> Kinds =
        new() { ['f'] = "forest/ground", ['c'] = "cave/ground", ['w'] = "forest/wall", ['h'] = "cave/wall" };

    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The rim that the middle cell lays over its neighbours, in rows from the top: f is forest ground, c cave ground,
    /// w a forest back wall, h a cave one. A diagonal of another kind counts only between two of the tile's own.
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
    public void A_tile_beside_another_kind_lays_the_rim_for_where_that_kind_lies(string rows, string? rim)
    {
        var map = Map(rows);
        Assert.Equal(rim, map[1, 1]?.PickJoin(map.KinOf(1, 1), 1, 1)?.Name);
    }

    /// <summary>The wedges by which the middle cell cuts the corners off another kind, so that a stair of it slopes.</summary>
    [Theory]
    [InlineData("ffc|fff|fff", "2")]
    [InlineData("cff|fff|ffc", "8 128")]
    [InlineData("c.c|ffc|c.c", "")]
    [InlineData("ccc|cfc|ccc", "")]
    [InlineData("fff|fff|cfc", "8 32")]
    [InlineData("hwh|www|www", "2 128")]
    public void A_tile_between_two_of_its_own_cuts_off_the_corner_of_another_kind_across_from_it(string rows, string wedges)
    {
        var map = Map(rows);
        var drawn = new[] { 1, 3, 5, 7 }.Where(bit => map.CutsCorner(1, 1, bit))
            .Select(bit => map[1, 1]!.PickCorner(bit, 1, 1)!.Name.Split('/')[^1]);
        Assert.Equal(wedges, string.Join(' ', drawn));
    }

    private TileMap Map(string rows)
    {
        var map = test.Add(new TileMap());
        map.Clear(new CellRange(0, 0, 2, 2));
        foreach (var (y, row) in rows.Split('|').Reverse().Index())
        {
            foreach (var (x, cell) in row.Index()) map[x, y] = cell is '.' ? null : Tiles(Kinds[cell]);
        }
        return map;
    }

    private TileSet Tiles(string name) => TileSet.Read(new YamlScalar(default, $"tiles/{name}"), test.Content);
}
