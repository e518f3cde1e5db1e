namespace Mossgate.Platform;

/// <summary>Draws a sprite clip, and makes the calls placed on its frames.</summary>
public sealed class SpriteClipPlayer : SpriteRenderer, ILinked
{
    private readonly List<(ClipEvent When, Action Call)> boundEvents = [];
    private float time;
    private int framesReached;

    /// <summary>Plays from the start each time the object is enabled.</summary>
    public SpriteClip? clip;
    public ClipEvent[] events = [];

    /// <summary>Seconds of head start for each pixel from the left, so that a row of torches doesn't flicker as one.</summary>
    public float stagger;

    public void Play(SpriteClip next) => (clip, sprite, time, framesReached) = (next, next.Frames[0], 0, 0);

    public bool IsPlaying(SpriteClip which) => clip == which && (which.Loops || time < which.Length);

    void ILinked.Link()
    {
        sprite ??= clip?.Frames[0];
        foreach (var each in events) boundEvents.Add((each, each.Bind(Object)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (clip is null) return;
        Play(clip);
        time = stagger * MathF.Abs(WorldPosition.X);
    }

    protected override void OnAnimate()
    {
        if (clip is null) return;
        var elapsed = clip.FramesElapsed(time += Time.Delta);
        if (elapsed < framesReached) return;

        sprite = clip.Frames[elapsed % clip.Frames.Length];
        // A call may start another clip, which ends this one's.
        for (var playing = clip; clip == playing && framesReached <= playing.FramesElapsed(time);)
        {
            var frame = framesReached++ % playing.Frames.Length;
            foreach (var (when, call) in boundEvents)
            {
                if (when.Clip == playing && when.Frame == frame) call();
            }
        }
    }
}
