/*
 * Replays the route of each campaign level and writes a table row per level, a row for the total,
 * and a closing line of JSON. All routes are fetched before the first replay.
 */
using System.CommandLine;
using System.Text.Json;

namespace Mossgate.Tools;

/// <summary>Measures what a simulated frame costs.</summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var command = new Command("bench", "Measure the cost of a frame over every level's route");
        command.SetAction(line => Run(line.InvocationConfiguration.Output));
        return command;
    }

    private static void Run(TextWriter output)
    {
        var routes = Campaign.Levels.Select(level => (Level: level, Route: RouteCache.For(level))).ToList();
        // The costs of this pass are dropped: it gets just-in-time compilation and other first-use
        // work done before the pass that counts.
        foreach (var (level, route) in routes) Benchmark.Replay(level, route);

        output.WriteLine($"{"level",-18}{"frames",8}{"median_us",11}{"p999_us",10}{"bytes",8}{"quiet",8}");
        var all = new FrameCosts();
        foreach (var (level, route) in routes)
        {
            var costs = Benchmark.Replay(level, route);
            all.Add(costs);
            WriteRow(output, level, costs);
        }
        WriteRow(output, "all", all);

        // Both ratios are worked out while this object is built, after the table has been written.
        output.WriteLine(JsonSerializer.Serialize(new
        {
            median_us = Math.Round(all.Microseconds(0.5), 1),
            p999_us = Math.Round(all.Microseconds(0.999), 1),
            bytes_per_frame = Math.Round(all.MeanBytes, 1),
            wide_level_ratio = Math.Round(Benchmark.WideLevelRatio(), 2),
            crowd_ratio = Math.Round(Benchmark.CrowdRatio(), 2),
        }));
    }

    /// <summary>
    /// The widths must match those of the header line. The percent format multiplies by 100, so a
    /// QuietShare of 0.25 shows as 25%.
    /// </summary>
    private static void WriteRow(TextWriter output, string name, FrameCosts costs) => output.WriteLine(
        $"{name,-18}{costs.Count,8}{costs.Microseconds(0.5),11:0.0}"
        + $"{costs.Microseconds(0.999),10:0}{costs.MeanBytes,8:0}{costs.QuietShare,8:0%}");
}
