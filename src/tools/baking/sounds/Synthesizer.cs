/*
 * Play allocates the buffer for a note and passes it through three stages that work in place.
 * Oscillate fills it with the raw wave, Filter trims its highs and lows, and Shape applies the
 * volume envelope last, so the fade also covers whatever the filter still rings with. The stages
 * share held, the seconds before the release begins, and their running state lasts for one call
 * only.
 */
namespace Mossgate.Tools;

/// <summary>Turns one note into samples.</summary>
public static class Synthesizer
{
    public const int SampleRate = 32000;

    // Pitch and cutoff move slowly, so they are worked out once for this many samples.
    private const int ControlPeriod = 16;
    private const float VibratoRise = 0.15f;
    private const int NoiseValuesInCycle = 16;

    public static float[] Play(Instrument instrument, float pitch, float length)
    {
        var held = length * instrument.Hold;
        // The release comes on top of the held time, so the result can outlast length: 0.5 s with
        // a Hold of 0.8 and a Release of 0.1 gives 0.4 + 0.1 s, or 16000 samples.
        var samples = new float[(int)((held + instrument.Release) * SampleRate)];
        Oscillate(samples, instrument, pitch, held);
        Filter(samples, instrument, held);
        Shape(samples, instrument, held);
        return samples;
    }

    private static void Oscillate(float[] samples, Instrument instrument, float pitch, float held)
    {
        // Seeded by pitch, so the same note gets the same noise each time it is rendered.
        var random = new Random((int)(pitch * 100));
        // noisePhase starts at 1 so that the first sample already draws a noise value.
        float phase = 0, ringPhase = 0, step = 0, noise = 0, noisePhase = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlPeriod == 0) step = Frequency(instrument, pitch, (float)i / SampleRate, held) / SampleRate;
            if (instrument.Wave == Waveform.Noise && (noisePhase += step * NoiseValuesInCycle) >= 1)
                (noise, noisePhase) = (random.NextSingle() * 2 - 1, Fraction(noisePhase));

            // A pulse is the difference of two ramps, which keeps it centred on zero: a Duty of
            // 0.25 gives -0.5 for three quarters of the cycle and 1.5 for the rest.
            samples[i] = instrument.Wave switch
            {
                Waveform.Pulse => Saw(phase, step) - Saw(Fraction(phase + instrument.Duty), step),
                Waveform.Triangle => 1 - 4 * MathF.Abs(Fraction(phase + 0.25f) - 0.5f),
                Waveform.Saw => Saw(phase, step),
                Waveform.Sine => MathF.Sin(MathF.Tau * phase + instrument.Ring.Depth * MathF.Sin(MathF.Tau * ringPhase)),
                _ => noise,
            };
            (phase, ringPhase) = (Fraction(phase + step), Fraction(ringPhase + step * instrument.Ring.Ratio));
        }
    }

    private static float Frequency(Instrument instrument, float pitch, float time, float held)
    {
        var (interval, rate, delay) = instrument.Vibrato;
        var vibrato = delay > 0 ? Math.Clamp((time - delay) / VibratoRise, 0, 1) : 1;
        // In semitones: the slide is complete when the hold ends, while the bend starts a full
        // Interval away and shrinks towards nothing.
        pitch += instrument.Transpose + instrument.Slide * Math.Min(time / held, 1)
            + instrument.Bend.Interval * MathF.Exp(-time / instrument.Bend.Time)
            + vibrato * interval * MathF.Sin(MathF.Tau * rate * time);
        return 440 * MathF.Pow(2, (pitch - 69) / 12);
    }

    /// <summary>A ramp whose jump is rounded over two samples, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        // Each is nonzero only within one step of the jump. At phase 0 after is 1, which lifts the
        // ramp from -1 to 0; just before phase 1 before pulls it from 1 down to 0.
        float after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>A state-variable low-pass, which stays stable while its cutoff sweeps, then a gentle high-pass.</summary>
    private static void Filter(float[] samples, Instrument instrument, float held)
    {
        const float Damping = 1.2f, HighestCutoff = SampleRate * 0.45f;
        var (from, to) = instrument.LowPass;
        var follow = 1 - MathF.Exp(-MathF.Tau * instrument.HighPass / SampleRate);
        float gain = 0, bandState = 0, lowState = 0, rumble = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
            {
                // Sweeps by equal ratios, so from 4000 to 1000 it passes 2000 halfway through the
                // hold, then stays at the end value.
                var cutoff = from * MathF.Pow(to / from, Math.Min(i / (held * SampleRate), 1));
                gain = MathF.Tan(MathF.PI * Math.Min(cutoff, HighestCutoff) / SampleRate);
            }
            // The division solves for a band value that depends on itself within this sample; low
            // then needs this new band but the old lowState.
            var band = (bandState + gain * (samples[i] - lowState)) / (1 + gain * (gain + Damping));
            var low = lowState + gain * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            rumble += follow * (low - rumble);
            samples[i] = low - rumble;
        }
    }

    private static void Shape(float[] samples, Instrument instrument, float held)
    {
        var (depth, rate) = instrument.Tremolo;
        float decay = 1, decayInSample = MathF.Exp(-1 / (instrument.Decay * SampleRate));
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / SampleRate;
            if (time > instrument.Attack) decay *= decayInSample;
            // Stays at 1 until the hold ends. It is squared below, so halfway through the release
            // a quarter of the level is left.
            var release = Math.Clamp(1 - (time - held) / instrument.Release, 0, 1);
            var tremolo = depth > 0 ? 1 - depth * (1 - MathF.Cos(MathF.Tau * rate * time)) / 2 : 1;
            samples[i] *= instrument.Gain * Math.Min(time / instrument.Attack, 1) * float.Lerp(instrument.Sustain, 1, decay)
                * release * release * tremolo;
        }
    }

    private static float Fraction(float value) => value - MathF.Floor(value);
}
