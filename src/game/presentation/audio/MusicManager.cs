/*
 * Fades the menu or the gameplay track in and out. Both play methods lead to PlayMusic, which
 * drops requests that change nothing, picks the source and hands a fade to the single routine that
 * the two tracks share. Because they also share the playing flag, a caller has to stop one track
 * before it can start the other.
 */
namespace Mossgate.Game;

/// <summary>The menu's track and the gameplay track. One flag says whether either is meant to be playing.</summary>
public sealed class MusicManager : Component
{
    public AudioSource audioMenuMusic = null!, audioGamePlayMusic = null!;
    public AudioClip[] gamePlayMusicClips = [];

    /// <summary>A fade in lasts five times this.</summary>
    public float FadeInTime = 5;
    public float FadeOutTime = 2;

    private bool isPlaying;
    private Routine? routine;

    public static MusicManager Me { get; private set; } = null!;

    public static IEnumerator<Wait> FadeIn(AudioSource source, float FadeTime)
    {
        source.Volume = 0;
        source.Play();
        while (source.Volume < 0.99f)
        {
            // With a FadeTime of 5 the volume grows by 0.04 a second, so it takes about 25 seconds
            // to come near 1, where the loop ends and the volume is set to exactly 1.
            source.Volume += 0.2f * Time.Delta / FadeTime;
            yield return Wait.Frame;
        }
        source.Volume = 1;
    }

    public static IEnumerator<Wait> FadeOut(AudioSource source, float FadeTime)
    {
        var startVolume = source.Volume;
        while (source.Volume > 0.001f)
        {
            // Takes off a share of the volume it began with, so the fade lasts FadeTime at any
            // level: from 0.5 over 2 seconds it loses 0.25 a second.
            source.Volume -= startVolume * Time.Delta / FadeTime;
            yield return Wait.Frame;
        }
        source.Stop();
        // Put back once the source is silent, so that it doesn't stay at the faded level.
        source.Volume = startVolume;
    }

    public void PlayMenuMusic(bool play) => PlayMusic(play, true);

    public void PlayGameplayMusic(bool play) => PlayMusic(play, false);

    public void PlayMusic(bool play, bool mainMenu)
    {
        // The music setting holds back starts only; a stop must still get through after music has
        // been turned off.
        if ((play && !GameManager.Me.MusicOn) || play == isPlaying) return;
        isPlaying = play;

        var (target, other) = mainMenu ? (audioMenuMusic, audioGamePlayMusic) : (audioGamePlayMusic, audioMenuMusic);
        RestartRoutine(ref routine, play ? FadeIn(target, FadeInTime) : FadeOut(target, FadeOutTime));
        if (!play) return;
        // The new fade takes over the shared routine, so a fade out of the other track may never
        // reach its own Stop.
        other.Stop();
        other.Volume = 0;
    }

    /// <summary>Chooses the track for the next start.</summary>
    public void SetRandomGameplayMusic()
    {
        if (gamePlayMusicClips.Length > 0) audioGamePlayMusic.clip = Rng.Pick(gamePlayMusicClips);
    }

    protected override void OnCreate() => Me = this;

    protected override void OnStart() => SetRandomGameplayMusic();
}
