/*
 * Checks the generator's two halves without a running game: the walk, which returns a grid as one
 * string of room types, row after row, and the room layouts looked up by those types. Both draw on
 * the shared Rng, so a test seeds it before it draws.
 */
namespace Mossgate.Tests;

public sealed class RandomWalkTests
{
    private const int Width = 10;
    private const int Height = 6;

    [Fact]
    public void Every_walk_crosses_the_grid_inside_its_border_with_stacked_rooms_open_to_each_other()
    {
        using var log = new LogCapture();
        for (var seed = 0; seed < 300; seed++)
        {
            var level = Generate(seed);
            var start = level.IndexOf('a');
            // Sixty characters: an empty row, four rows with empty ends, an empty row. The start
            // can only be in column 1.
            Assert.Matches("^0{10}(0[0a][0-4]{7}0){4}0{10}$", level);
            Assert.Equal(start, level.LastIndexOf('a'));
            Assert.NotEqual('0', level[start + 1]);
            Assert.All(Enumerable.Range(1, Width - 2), x => Assert.Contains(level.Chunk(Width), row => row[x] != '0'));

            // One Width further is the neighbour in the next row. A room with one there must be
            // '3'; with one only in the previous row, '2'. The start 'a' is neither, so it has no
            // such neighbours. Skipping the outer rows keeps both indexes in range.
            for (var slot = Width; slot < level.Length - Width; slot++)
            {
                if (level[slot] == '0') continue;
                if (level[slot + Width] != '0') Assert.Equal('3', level[slot]);
                else if (level[slot - Width] != '0') Assert.Equal('2', level[slot]);
            }
        }
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_seed_decides_the_level()
    {
        Assert.Equal(Generate(7), Generate(7));
        Assert.NotEqual(Generate(7), Generate(8));
    }

    [Theory]
    [InlineData(4, 3, 0, "0000" + "0a00" + "0000")]
    [InlineData(5, 3, 1, "00000" + "0a100" + "00000")]
    [InlineData(3, 1, 0, null)]
    public void A_walk_stops_at_its_room_count_and_a_grid_too_small_is_reported(int width, int height, int rooms, string? level)
    {
        using var log = new LogCapture();

        // Zero rooms still yields the start, one adds a single room to its right, and a null
        // result must come with a logged error.
        Assert.Equal(level, RandomLevelUtil.GenerateRandomLevel(width, height, rooms, 0, 0));
        Assert.Equal(level == null, log.Errors.Count > 0);
    }

    [Fact]
    public void Every_layout_fills_a_room_and_only_the_start_has_a_spawn_point()
    {
        Rng.Seed(1);
        foreach (var type in "ab12345")
        {
            // Thirty draws give type '1' the chance to show both its layouts; the seed makes the
            // outcome repeatable.
            var layouts = Enumerable.Range(0, 30).Select(_ => Rooms.GetRoom(type)).Distinct().ToList();
            Assert.Equal(type == '1' ? 2 : 1, layouts.Count);
            Assert.All(layouts, layout => Assert.Matches(@"^([01ms]{15}\s*){9}$", layout));
            Assert.All(layouts, layout => Assert.Equal(type == 'a' ? 1 : 0, layout.Count('s')));
        }
        Assert.Throws<KeyNotFoundException>(() => Rooms.GetRoom('?'));
    }

    private static string Generate(int seed)
    {
        Rng.Seed(seed);
        // The limit of 60 exceeds the 32 slots inside the border, so the room count cannot be what
        // ends these walks.
        return RandomLevelUtil.GenerateRandomLevel(Width, Height, Width * Height, 0, RandomLevelUtil.RandomStart)!;
    }
}
