namespace Mossgate.Art;

/// <summary>A way of laying stones in a tile.</summary>
/// <param name="ytone">The piece whose frames are the stones.</param>
/// <param name="yeams">Stones that cross into the next tile. Every variant has them alike, so any two variants meet.</param>
/// <param name="Fillings">The ways to fill the rest.</param>
public sealed record Bond(string Stone, Slot[] Seams, Slot[][] Fillings)
{
    /// <summary>Laid in straight courses, as bricks and planks are, so that a stone cut anywhere but at its joint shows.</summary>
    public bool IsCoursed { get; init; }

    public static readonly Bond Clods = new("clod", [new(-4, 7, 9, 8), new(5, 12, 8, 7)],
    [
        [new(0, 0, 7, 8), new(7, 2, 9, 7), new(4, 7, 8, 6)],
        [new(0, 1, 10, 7), new(9, 0, 7, 8), new(5, 7, 7, 6)],
        [new(0, 0, 6, 7), new(10, 0, 6, 7), new(3, 3, 11, 10)],
        [new(0, 0, 8, 8), new(10, 1, 6, 6), new(5, 5, 9, 8)],
        [new(8, 0, 8, 8), new(0, 1, 6, 6), new(3, 4, 9, 9)],
    ]);

    public static readonly Bond Rocks = Clods with { Stone = "rock" };

    public static readonly Bond Ashlar = new("block", [new(-8, 8, 16, 8)],
        [[new(0, 0, 16, 8)], [new(0, 0, 16, 8)], [new(0, 0, 10, 8), new(10, 0, 6, 8)], [new(0, 0, 5, 8), new(5, 0, 11, 8)]])
    {
        IsCoursed = true,
    };

    public static readonly Bond Bark = new("bark", [new(0, -8, 6, 16), new(10, -5, 6, 13)],
    [
        [new(5, 0, 6, 16), new(10, 6, 6, 7)],
        [new(5, 0, 6, 9), new(5, 8, 6, 8), new(10, 5, 6, 8)],
        [new(5, 0, 6, 6), new(9, 4, 6, 10), new(5, 5, 6, 11)],
    ])
    {
        IsCoursed = true,
    };

    /// <summary>Every stone that shows in a tile, back to front.</summary>
    public IEnumerable<(Slot Slot, Picture Stone, bool IsSeam)> Lay(Picture[] stones, Random random)
    {
        foreach (var (index, seam) in Seams.Index())
        {
            for (var i = 0; i < 9; i++)
            {
                var slot =
                    seam with { X = seam.X + (i % 3 - 1) * Neighbours.TileSize, Y = seam.Y + (i / 3 - 1) * Neighbours.TileSize };
                if (slot is { X: < Neighbours.TileSize, Y: < Neighbours.TileSize } && slot.X + slot.Width > 0
                    && slot.Y + slot.Height > 0)
                    yield return (slot, stones[index], true);
            }
        }
        foreach (var slot in Fillings[random.Next(Fillings.Length)])
            yield return (slot, stones[random.Next(stones.Length)], false);
    }
}
