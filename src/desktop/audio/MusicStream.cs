/*
 * Keeps about a second of music queued by topping it up on each Update, which therefore has to
 * come well within a second of the last. The loop is made by WavReader.Read, which goes on from
 * the first sample in mid-buffer.
 */
using Microsoft.Xna.Framework.Audio;

namespace Mossgate.Desktop;

/// <summary>Plays a WAV file round and round, with only the next second of it in memory.</summary>
public sealed class MusicStream : IDisposable
{
    private const int BuffersPerSecond = 4;

    private readonly WavReader wav;
    private readonly DynamicSoundEffectInstance voice;
    private readonly byte[] buffer;

    public MusicStream(string file)
    {
        wav = new WavReader(file);
        voice = new DynamicSoundEffectInstance(wav.SampleRate, wav.Channels);
        // Dividing before multiplying keeps the buffer to whole frames: 11025 Hz in stereo gives
        // 2756 frames, or 11024 bytes.
        buffer = new byte[wav.SampleRate / BuffersPerSecond * wav.BytesPerFrame];
    }

    public void Update(float volume)
    {
        voice.Volume = volume;
        while (voice.PendingBufferCount < BuffersPerSecond)
        {
            wav.Read(buffer);
            voice.SubmitBuffer(buffer);
        }
        if (voice.State != SoundState.Playing) voice.Play();
    }

    public void Dispose()
    {
        voice.Dispose();
        wav.Dispose();
    }
}
