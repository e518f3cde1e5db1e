/*
 * Loads a whole WAV file into one sound, with a table of how loud the rest of it gets from each
 * fiftieth of a second on. EffectVoices rents an instance, asks PeakAfter while it plays, and
 * returns it for reuse. Dispose goes through the idle instances, so rented ones are to be returned
 * first.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Mossgate.Desktop;

/// <summary>A short sound held in memory, with the voices that are free to play it.</summary>
public sealed class Effect : IDisposable
{
    private const int BlocksPerSecond = 50;

    private readonly SoundEffect sound;
    private readonly Stack<SoundEffectInstance> idle = new();
    private readonly float[] peakFromBlock;

    public Effect(string file)
    {
        using var wav = new WavReader(file);
        var bytes = new byte[wav.Length];
        wav.Read(bytes);
        sound = new SoundEffect(bytes, wav.SampleRate, wav.Channels);

        var samples = MemoryMarshal.Cast<byte, short>(bytes);
        // Counts the samples of both channels: 44100 Hz in stereo gives 1764 to a block.
        var blockLength = wav.SampleRate * (int)wav.Channels / BlocksPerSecond;
        peakFromBlock = new float[samples.Length / blockLength + 1];
        // Going backwards makes the running peak cover everything up to the end. A block's entry
        // is written last at its first sample, so it holds the peak from there on. The cast to int
        // matters because Math.Abs throws on short.MinValue.
        for (int i = samples.Length - 1, peak = 0; i >= 0; i--)
        {
            peak = Math.Max(peak, Math.Abs((int)samples[i]));
            peakFromBlock[i / blockLength] = (float)peak / short.MaxValue;
        }
    }

    /// <summary>The loudest that the sound will still get, from 0 to 1.</summary>
    public float PeakAfter(double seconds) => peakFromBlock[Math.Min((int)(seconds * BlocksPerSecond), peakFromBlock.Length - 1)];

    public SoundEffectInstance Rent() => idle.TryPop(out var instance) ? instance : sound.CreateInstance();

    public void Return(SoundEffectInstance instance)
    {
        instance.Stop();
        idle.Push(instance);
    }

    public void Dispose()
    {
        foreach (var instance in idle) instance.Dispose();
        sound.Dispose();
    }
}
