using Microsoft.Xna.Framework.Audio;

namespace Mossgate.Desktop;

/// <summary>The effects that are sounding. When they would add up to clipping, all are turned down.</summary>
public sealed class EffectVoices : IDisposable
{
    private const int MostVoices = 16;

    // A mono sound reaches each speaker at about 0.6 of its level. The music peaks at 0.45 of full scale, so this keeps
    // the two together under 0.85, about 1.4 dB below clipping.
    private const float LoudestSum = 0.95f;
    private const float RecoveryPerFrame = 0.04f;

    private readonly List<Voice> voices = [];
    private float gain = 1;

    /// <summary>The effect starts with the next <see cref="Update"/>, in place of the oldest if all voices are taken.</summary>
    public void Add(Effect effect, float volume, double now)
    {
        if (voices.Count == MostVoices) Release(0);
        voices.Add(new Voice(effect, effect.Rent(), volume, now));
    }

    public void Update(double now)
    {
        var sum = 0f;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Start < now && voice.Instance.State == SoundState.Stopped) Release(i);
            else sum += voice.Volume * voice.Effect.PeakAfter(now - voice.Start);
        }

        gain = MathF.Min(gain + RecoveryPerFrame, LoudestSum / MathF.Max(sum, LoudestSum));
        foreach (var voice in voices)
        {
            voice.Instance.Volume = voice.Volume * gain;
            if (voice.Start == now) voice.Instance.Play();
        }
    }

    public void Dispose()
    {
        while (voices.Count > 0) Release(0);
    }

    private void Release(int index)
    {
        voices[index].Effect.Return(voices[index].Instance);
        voices.RemoveAt(index);
    }

    private readonly record struct Voice(Effect Effect, SoundEffectInstance Instance, float Volume, double Start);
}
