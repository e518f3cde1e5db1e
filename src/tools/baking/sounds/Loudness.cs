namespace Mossgate.Tools;

/// <summary>
/// Brings a loop to an average level and holds its peaks under a ceiling, by turning it down briefly around each peak,
/// so that a few drum hits don't decide how loud the whole track may be.
/// </summary>
public static class Loudness
{
    private const int Rate = Synthesizer.SampleRate;
    private const float AttackSeconds = 0.004f, ReleaseSeconds = 0.12f;

    // Limiting takes a little from the average, which the next round gives back, until it is this close.
    private const float Close = 0.001f;
    private const int MostRounds = 30;

    /// <summary>The loop is round: what follows its last sample is its first.</summary>
    public static float[] Level(float[] loop, float rmsDecibels, float ceilingDecibels)
    {
        var (target, ceiling) = (FromDecibels(rmsDecibels), FromDecibels(ceilingDecibels));
        var gain = target / Rms(loop);
        for (var round = 1; ; round++)
        {
            var scale = gain;
            var levelled = Limit(Array.ConvertAll(loop, sample => sample * scale), ceiling);
            var shortfall = target / Rms(levelled);
            if (MathF.Abs(shortfall - 1) < Close || round == MostRounds) return levelled;
            gain *= shortfall;
        }
    }

    public static float Rms(float[] samples) => MathF.Sqrt((float)samples.Average(sample => (double)sample * sample));

    internal static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    private static float[] Limit(float[] loop, float ceiling)
    {
        var length = loop.Length;
        var gain = Array.ConvertAll(loop, sample => MathF.Min(1, ceiling / MathF.Abs(sample)));

        // Twice round the loop each way, so that a peak near the seam is met from both sides.
        // Backwards, the gain goes down over a few milliseconds ahead of each peak, never in a step;
        const float Attack = 1f / (AttackSeconds * Rate);
        for (var i = 2 * length - 2; i >= 0; i--) gain[i % length] = MathF.Min(gain[i % length], gain[(i + 1) % length] + Attack);
        // forwards, it comes back up gently after it.
        var recovery = MathF.Exp(-1 / (ReleaseSeconds * Rate));
        for (var i = 1; i < 2 * length; i++)
            gain[i % length] = MathF.Min(gain[i % length], 1 - (1 - gain[(i - 1) % length]) * recovery);

        return [.. loop.Select((sample, i) => sample * gain[i])];
    }
}
