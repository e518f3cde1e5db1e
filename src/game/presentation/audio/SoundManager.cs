using System.Diagnostics.CodeAnalysis;

namespace Mossgate.Game;

/// <summary>Plays effects by key, only so many in one frame unless they are important.</summary>
public sealed class SoundManager : Component
{
    public const string TemplatePath = "SoundManager";

    public SoundPair[] Sounds = [];
    public AudioSource? effectSource;

    /// <summary>One more than this may start in a frame.</summary>
    public int MAX_SFX_COUNT_PER_FRAME = 1;

    private Dictionary<string, AudioClip[]> dictSounds = [];
    private int sfxCountThisFrame;

    /// <summary>None until its template has arrived, a frame after start-up.</summary>
    public static SoundManager? Me { get; private set; }

    public static void InitializeSoundDictionary(SoundPair[]? sounds, out Dictionary<string, AudioClip[]> map)
    {
        map = [];
        foreach (var pair in sounds ?? [])
        {
            if (map.TryAdd(pair.Key, pair.Clips)) continue;
            Log.Error($"The sound key {pair.Key} is given twice");
            return;
        }
    }

    public static AudioClip? GetSound(string key, Dictionary<string, AudioClip[]> map) =>
        map.TryGetValue(key, out var clips) && clips.Length > 0 ? Rng.Pick(clips) : null;

    public void PlaySound(string key, bool important)
    {
        if (MayPlay(important)) PlaySound(GetSound(key, dictSounds), important);
    }

    public void PlaySound(AudioClip? clip, bool important)
    {
        if (clip is null || !MayPlay(important)) return;
        effectSource.PlayOneShot(clip);
        sfxCountThisFrame++;
    }

    protected override void OnCreate()
    {
        Me = this;
        InitializeSoundDictionary(Sounds, out dictSounds);
    }

    protected override void OnLateUpdate() => sfxCountThisFrame = 0;

    /// <summary>Only what can be heard counts toward the budget.</summary>
    [MemberNotNullWhen(true, nameof(effectSource))]
    private bool MayPlay(bool important) => GameManager.Me.SFXOn && effectSource.Exists()
        && (important || sfxCountThisFrame <= MAX_SFX_COUNT_PER_FRAME);
}
