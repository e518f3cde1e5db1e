using System.Diagnostics;

namespace Mossgate.Tools;

/// <summary>The time that each of many frames took, and the memory that it allocated.</summary>
public sealed class FrameCosts
{
    private readonly List<(long Ticks, long Bytes)> frames = [];

    public int Count => frames.Count;
    public double MeanBytes => frames.Average(frame => frame.Bytes);

    /// <summary>The share of frames that allocated nothing.</summary>
    public double QuietShare => frames.Average(frame => frame.Bytes == 0 ? 1.0 : 0);

    /// <summary>The time that this share of the frames stayed within.</summary>
    public double Microseconds(double share) =>
        frames.Select(frame => frame.Ticks).Order().ElementAt((int)(share * (Count - 1))) * 1e6 / Stopwatch.Frequency;

    public void Add(FrameCosts others) => frames.AddRange(others.frames);

    public void Measure(HeadlessGame game, Buttons held)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Step(held);
        frames.Add((Stopwatch.GetTimestamp() - start, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }
}
