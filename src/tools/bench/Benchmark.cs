namespace Mossgate.Tools;

/// <summary>The runs that the bench verb times.</summary>
public static class Benchmark
{
    private const string Cast = "wTsb";
    private const int CellsForEach = 5, Rounds = 5, FramesARound = 1200;

    public static FrameCosts Replay(string level, InputFile route)
    {
        using var game = HeadlessGame.InLevel(level);
        var costs = new FrameCosts();
        foreach (var held in route.Frames) costs.Measure(game, held);
        return costs;
    }

    /// <summary>A frame with ten times the ground and the same actors, against the plain one.</summary>
    public static double WideLevelRatio() => Ratio(Field(enemies: 40, room: 400), Field(enemies: 40, room: 40));

    /// <summary>A frame with 400 enemies against one with 40, on the same ground.</summary>
    public static double CrowdRatio() => Ratio(Field(enemies: 400, room: 400), Field(enemies: 40, room: 400));

    // In turns, and the best of each, so that a busy moment of the machine doesn't fall on one side only.
    private static double Ratio(string map, string baseline)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Map: MedianIn(map), Baseline: MedianIn(baseline))).ToList();
        return rounds.Min(round => round.Map) / rounds.Min(round => round.Baseline);
    }

    private static double MedianIn(string map)
    {
        using var game = HeadlessGame.InRoom(map);
        var costs = new FrameCosts();
        for (var frame = 0; frame < FramesARound; frame++)
            costs.Measure(game, frame / 20 % 2 == 0 ? Buttons.Right | Buttons.Jump : Buttons.Left);
        return costs.Microseconds(0.5);
    }

    /// <summary>
    /// A row of pens, as many as there is <paramref name="room"/> for, with the hero in the first and an enemy in each of the
    /// next.
    /// </summary>
    private static string Field(int enemies, int room)
    {
        string Row(Func<int, char> inPen) =>
            string.Concat(Enumerable.Range(0, room + 1).Select(pen => $"#.{inPen(pen)}".PadRight(CellsForEach, '.')));

        var (air, ground) = (Row(_ => '.'), new string('#', (room + 1) * CellsForEach));
        var actors = Row(pen => pen == 0 ? '@' : pen <= enemies ? Cast[pen % Cast.Length] : '.');
        return string.Join('\n', ground, air, air, air, actors, ground);
    }
}
