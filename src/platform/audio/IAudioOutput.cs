namespace Mossgate.Platform;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioOutput
{
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>
    /// Plays the source's clip from its start, round and round, following the source's volume until it is stopped.
    /// </summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);
}
