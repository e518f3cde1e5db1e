namespace Mossgate.Game;

/// <summary>A sound's key and its variants.</summary>
public sealed class SoundPair
{
    public string Key = "";
    public AudioClip[] Clips = [];
}
