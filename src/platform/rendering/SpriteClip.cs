namespace Mossgate.Platform;

/// <summary>The frames that share a name. A still picture is a clip of one frame.</summary>
public sealed record SpriteClip(string Name, Sprite[] Frames, float Fps, bool Loops)
{
    public float Length => Frames.Length / Fps;

    /// <summary>How many frames have gone by after <paramref name="time"/> seconds, counting on through loops.</summary>
    public int FramesElapsed(float time) =>
        Loops ? (int)Time.Ticks(time, Fps) : (int)Math.Min(Time.Ticks(time, Fps), Frames.Length - 1);

    public Sprite FrameAt(float time) => Frames[FramesElapsed(time) % Frames.Length];
}
