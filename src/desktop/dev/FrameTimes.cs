using System.Diagnostics;
using System.Runtime;
using System.Text.Json;

namespace Mossgate.Desktop;

/// <summary>
/// How long the shown frames took, and what the collector did meanwhile. Only the time from one lit frame to the next counts:
/// a frame that a black screen or the loading screen hides may wait for what comes after it.
/// </summary>
public sealed class FrameTimes
{
    public const double LateSeconds = 0.028;

    private const int Generations = 3;

    private static readonly GCKind[] Kinds = [GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background];

    private readonly List<double> intervals = new(1 << 16), lateAt = [];
    private readonly int[] collections = new int[Generations], lastCount = new int[Generations];
    private readonly long[] lastIndex = new long[Kinds.Length];
    private double lastShown = double.NaN, firstShown = double.NaN, longestPause;
    private bool lastLit;
    private TimeSpan pauses, lastPauseTotal, compiling, lastCompiling;
    private long compiled, lastCompiled;

    public FrameTimes()
    {
        for (var generation = 0; generation < Generations; generation++) lastCount[generation] = GC.CollectionCount(generation);
        lastPauseTotal = GC.GetTotalPauseDuration();
        for (var kind = 0; kind < Kinds.Length; kind++) lastIndex[kind] = GC.GetGCMemoryInfo(Kinds[kind]).Index;
        (lastCompiled, lastCompiling) = (JitInfo.GetCompiledMethodCount(true), JitInfo.GetCompilationTime(true));
    }

    /// <summary>Once a frame, as soon as it has been shown.</summary>
    public void Shown(double now, bool lit)
    {
        var counts = lit && lastLit;
        if (counts)
        {
            if (double.IsNaN(firstShown)) firstShown = lastShown;
            intervals.Add(now - lastShown);
            if (now - lastShown > LateSeconds) lateAt.Add(Math.Round(now - firstShown, 2));
        }
        TakeCollections(counts);
        TakeCompiling(counts);
        (lastShown, lastLit) = (now, lit);
    }

    public string Report(IReadOnlyDictionary<string, object?> extra)
    {
        var sorted = intervals.Order().ToList();
        var report = new Dictionary<string, object?>
        {
            ["frames"] = sorted.Count,
            ["late"] = sorted.Count(interval => interval > LateSeconds),
            ["worst_ms"] = Milliseconds(sorted.LastOrDefault()),
            ["median_ms"] = Milliseconds(sorted.Count == 0 ? 0 : sorted[sorted.Count / 2]),
            // Seconds from the first lit frame, so that a late frame can be found again along the route.
            ["late_at_s"] = lateAt,
            ["gen0"] = collections[0],
            ["gen1"] = collections[1],
            ["gen2"] = collections[2],
            ["longest_pause_ms"] = Math.Round(longestPause * 1000, 2),
            ["pauses_ms"] = Math.Round(pauses.TotalMilliseconds, 2),
            ["jit_methods"] = compiled,
            ["jit_ms"] = Math.Round(compiling.TotalMilliseconds, 1),
            ["peak_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
        foreach (var (key, value) in extra) report[key] = value;
        return JsonSerializer.Serialize(report);
    }

    private static double Milliseconds(double seconds) => Math.Round(seconds * 1000, 1);

    /// <summary>Code that runs for the first time is compiled on the thread that runs it, while its frame waits.</summary>
    private void TakeCompiling(bool duringPlay)
    {
        var (count, time) = (JitInfo.GetCompiledMethodCount(true), JitInfo.GetCompilationTime(true));
        if (duringPlay) (compiled, compiling) = (compiled + count - lastCompiled, compiling + time - lastCompiling);
        (lastCompiled, lastCompiling) = (count, time);
    }

    /// <summary>Asks the collector only when it has run, so that measuring a quiet frame allocates nothing.</summary>
    private void TakeCollections(bool duringPlay)
    {
        Span<int> ran = stackalloc int[Generations + 1];
        for (var generation = 0; generation < Generations; generation++)
        {
            var count = GC.CollectionCount(generation);
            ran[generation] = count - lastCount[generation];
            lastCount[generation] = count;
        }
        if (ran[0] == 0) return;
        // A collection of a generation collects the younger ones too, and is counted for each of them.
        for (var generation = 0; generation < Generations && duringPlay; generation++)
            collections[generation] += ran[generation] - ran[generation + 1];

        var total = GC.GetTotalPauseDuration();
        if (duringPlay) pauses += total - lastPauseTotal;
        lastPauseTotal = total;
        for (var kind = 0; kind < Kinds.Length; kind++)
        {
            var info = GC.GetGCMemoryInfo(Kinds[kind]);
            if (info.Index == lastIndex[kind]) continue;
            lastIndex[kind] = info.Index;
            if (!duringPlay) continue;
            foreach (var pause in info.PauseDurations) longestPause = Math.Max(longestPause, pause.TotalSeconds);
        }
    }
}
