/*
 * Stands in for the audio output: one-shot clips are logged in Effects under their sound keys, and
 * the latest source given to Play is remembered so that Music can read its current clip.
 */
namespace Mossgate.Tools;

/// <summary>A loudspeaker that writes down what it is given.</summary>
internal sealed class SoundRecorder(ContentLibrary content) : IAudioOutput
{
    private readonly Dictionary<string, string> keysByClip = content.Cached(nameof(SoundRecorder), () => ReadKeys(content));
    private AudioSource? looping;

    public List<string> Effects { get; } = [];
    public string? Music => looping?.clip?.Name;

    public void PlayOnce(AudioClip clip, float volume) => Effects.Add(keysByClip.GetValueOrDefault(clip.Name, clip.Name));

    public void Play(AudioSource source) => looping = source;

    public void Stop(AudioSource source)
    {
        // Stopping a source that another has since replaced must not clear the newer one.
        if (looping == source) looping = null;
    }

    private static Dictionary<string, string> ReadKeys(ContentLibrary content)
    {
        var keys = new Dictionary<string, string>();
        foreach (var sound in SoundKeyAttribute.TableIn(content))
        {
            // A clip listed under several sounds keeps the first key.
            foreach (var clip in sound.ItemsOf("Clips")) keys.TryAdd(clip.Text, sound.Required("Key").Text);
        }
        return keys;
    }
}
