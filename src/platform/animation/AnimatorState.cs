namespace Mossgate.Platform;

/// <summary>A sprite clip, some values moving through evenly spaced keys, or both.</summary>
public sealed class AnimatorState
{
    public SpriteClip? clip;

    /// <summary>Seconds; the clip's when not given.</summary>
    public float length;
    public bool loop;

    /// <summary>The state that follows when this one has run its length.</summary>
    public string? next;
    public float[] alpha = [], x = [], y = [];

    public float Length => length > 0 ? length : clip?.Length ?? 0;
}
