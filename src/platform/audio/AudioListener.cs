namespace Mossgate.Platform;

/// <summary>Marks where the player's ears are. Every sound is flat stereo, so where that is changes nothing yet.</summary>
public sealed class AudioListener : Component;
