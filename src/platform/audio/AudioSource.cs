namespace Mossgate.Platform;

/// <summary>Plays one looping clip, and any number of effects over it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = clip != null;
        if (IsPlaying) Scene.Audio?.Play(this);
    }

    public void Stop()
    {
        if (IsPlaying) Scene.Audio?.Stop(this);
        IsPlaying = false;
    }

    public void PlayOneShot(AudioClip effect) => Scene.Audio?.PlayOnce(effect, Volume);

    protected override void OnDisable() => Stop();
}
