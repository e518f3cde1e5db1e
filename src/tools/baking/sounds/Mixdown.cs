/*
 * Renders a piece to samples in one pass over its notes and one over the buffer. The notes are
 * added to a dry mix and, by their instrument's share, to an echo line; the second pass feeds the
 * echo back and filters the sum. Music is then folded into a loop and levelled by Loudness, while
 * an effect is trimmed and scaled to its peak.
 */
using NWaves.Filters.BiQuad;

namespace Mossgate.Tools;

/// <summary>Mixes the notes of a piece, adds the echo, and brings the whole to its level.</summary>
public static class Mixdown
{
    private const int Rate = Synthesizer.SampleRate;
    private const int EchoRepeats = 8;
    private const float EchoFeedback = 0.35f;
    private const double EchoCutoff = 2800, RumbleCutoff = 30, ButterworthQ = 0.707;

    // An effect ends once it has fallen to this share of its peak.
    private const float Silence = 0.003f;
    private const int FadeSamples = Rate / 200;

    public static float[] Render(Piece piece)
    {
        var echoDelay = (int)(piece.EchoDelay * Rate);
        var end = piece.Notes.Max(note => note.Start + note.Length * note.Instrument.Hold + note.Instrument.Release);
        // Leaves room after the last note for the echo to die away.
        var mix = new float[(int)(end * Rate) + EchoRepeats * echoDelay];
        var echo = new float[mix.Length];
        var played = new Dictionary<Note, float[]>();
        foreach (var note in piece.Notes)
        {
            // Notes that differ only in their start share one synthesized buffer, since the start
            // merely shifts it.
            if (!played.TryGetValue(note with { Start = 0 }, out var samples))
                played[note with { Start = 0 }] = samples = Synthesizer.Play(note.Instrument, note.Pitch, note.Length);
            var start = (int)(note.Start * Rate);
            for (var i = 0; i < samples.Length; i++)
            {
                mix[start + i] += samples[i];
                echo[start + i] += samples[i] * note.Instrument.Echo;
            }
        }

        // The filters carry state from sample to sample, so each render needs new ones and must
        // feed them in order.
        var soften = new LowPassFilter(EchoCutoff / Rate, ButterworthQ);
        var centre = new HighPassFilter(RumbleCutoff / Rate, ButterworthQ);
        for (var i = 0; i < mix.Length; i++)
        {
            // Reads a line that already holds earlier feedback: softening aside, a send of 1
            // returns as 1, then 0.35, then 0.1225.
            var repeat = i < echoDelay ? 0 : soften.Process(echo[i - echoDelay]);
            echo[i] += repeat * EchoFeedback;
            mix[i] = centre.Process(mix[i] + repeat);
        }

        mix = piece.LoopLength is { } seconds ? Wrap(mix, (int)Math.Round(seconds * Rate)) : Trim(mix);
        if (piece.LoudnessDecibels is { } loudness) return Loudness.Level(mix, loudness, piece.PeakDecibels);
        var gain = Loudness.FromDecibels(piece.PeakDecibels) / mix.Max(MathF.Abs);
        return Array.ConvertAll(mix, sample => sample * gain);
    }

    /// <summary>What rings on past the end is laid over the start, so the loop has no seam.</summary>
    private static float[] Wrap(float[] mix, int length)
    {
        var loop = new float[length];
        // In a loop of 100 samples, sample 130 is added to sample 30.
        for (var i = 0; i < mix.Length; i++) loop[i % length] += mix[i];
        return loop;
    }

    private static float[] Trim(float[] mix)
    {
        var floor = mix.Max(MathF.Abs) * Silence;
        var sound = mix[..(Array.FindLastIndex(mix, sample => MathF.Abs(sample) > floor) + 1)];
        // Counts back from the end, so the last sample becomes 0 and the level rises evenly over
        // the 5 ms before it, which avoids a click.
        for (var i = 0; i < Math.Min(FadeSamples, sound.Length); i++) sound[^(i + 1)] *= (float)i / FadeSamples;
        return sound;
    }
}
