using Microsoft.Xna.Framework.Audio;

namespace Mossgate.Desktop;

/// <summary>
/// The sound device. The game's calls only take note, and <see cref="Update"/> acts on them,
/// so the game can boot on another thread and the first picture doesn't wait for the device.
/// </summary>
public sealed class Speaker : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, float> effectsToStart = [];
    private readonly Dictionary<AudioSource, AudioClip> musicToStart = [];
    private readonly Dictionary<AudioClip, Effect?> effects = [];
    private readonly Dictionary<AudioSource, MusicStream> music = [];
    private readonly EffectVoices voices = new();
    private bool? hasDevice;

    /// <summary>Copies of a clip in one frame play as one: together they would only be louder.</summary>
    public void PlayOnce(AudioClip clip, float volume)
    {
        if (volume > effectsToStart.GetValueOrDefault(clip)) effectsToStart[clip] = volume;
    }

    public void Play(AudioSource source)
    {
        Stop(source);
        if (source.clip != null) musicToStart[source] = source.clip;
    }

    public void Stop(AudioSource source)
    {
        musicToStart.Remove(source);
        if (music.Remove(source, out var stream)) stream.Dispose();
    }

    /// <summary>Once a frame, with the time in seconds.</summary>
    public void Update(double now)
    {
        if (hasDevice ??= OpenDevice())
        {
            UpdateMusic();
            UpdateEffects(now);
        }
        musicToStart.Clear();
        effectsToStart.Clear();
    }

    public void Dispose()
    {
        voices.Dispose();
        foreach (var effect in effects.Values) effect?.Dispose();
        foreach (var stream in music.Values) stream.Dispose();
    }

    private static bool OpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException)
        {
            Log.Info("There is no sound device, so the game is silent.");
            return false;
        }
    }

    private static T? Open<T>(AudioClip clip, Func<string, T> open) where T : class
    {
        try
        {
            return open(clip.File);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound '{clip.Name}' can't be played: {e.Message}");
            return null;
        }
    }

    private void UpdateMusic()
    {
        foreach (var (source, clip) in musicToStart)
        {
            if (Open(clip, static file => new MusicStream(file)) is { } stream) music[source] = stream;
        }
        foreach (var (source, stream) in music) stream.Update(source.Volume);
    }

    private void UpdateEffects(double now)
    {
        foreach (var (clip, volume) in effectsToStart)
        {
            if (!effects.TryGetValue(clip, out var effect)) effects[clip] = effect = Open(clip, static file => new Effect(file));
            if (effect != null) voices.Add(effect, volume, now);
        }
        voices.Update(now);
    }
}
