namespace Mossgate.Platform;

/// <summary>What a routine yields: how long to sleep, or other steps to run through first.</summary>
public readonly record struct Wait(float Duration, bool InRealTime, IEnumerator<Wait>? Steps)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Runs on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Moves a value over scaled time, beginning in this frame and ending exactly on <paramref name="to"/>.</summary>
    public static Wait Fade(float from, float to, float duration, Action<float> set) =>
        new(0, false, Fading(from, to, duration, set));

    private static IEnumerator<Wait> Fading(float from, float to, float duration, Action<float> set)
    {
        for (var elapsed = 0f; Time.Sign(elapsed - duration) < 0;)
        {
            elapsed += Time.Delta;
            set(float.Lerp(from, to, MathF.Min(elapsed / duration, 1)));
            yield return Frame;
        }
        set(to);
    }
}
