/*
 * Runs one fade at a time on a shared routine and calls an action once the screen is black. FadeIn
 * starts at once, while FadeOut only leaves a request if a fade to black is running, and OnUpdate
 * repeats the call afterwards. Each direction keeps the time of its last accepted request and
 * turns down another within fadeSpeed seconds.
 */
namespace Mossgate.Game;

/// <summary>
/// Fades a black image over the screen: in is to black, out is to clear. Requests too close together are dropped.
/// </summary>
public sealed class ScreenFader : Component
{
    /// <summary>
    /// Far enough back that the first request isn't taken for a repeat.
    /// </summary>
    private const double LongAgo = -1000;

    public Image FadeImage = null!;

    /// <summary>The seconds that one fade takes.</summary>
    public float fadeSpeed = 1.5f;

    private Routine? fadeRoutine;
    private Action? fadeInAction;
    private bool isFadeInRoutineOngoing, isFadeOutRoutineRequested;
    private double lastFadeInRequested = LongAgo, lastFadeOutRequested = LongAgo;

    public static ScreenFader Me { get; private set; } = null!;

    public void FadeIn(Action? action = null)
    {
        // Stored even if the request is dropped below, so the newest action, or none, is what a
        // fade already running will call.
        fadeInAction = action;
        if (Time.Sign(Time.Now - lastFadeInRequested - fadeSpeed) < 0) return;
        (lastFadeInRequested, isFadeInRoutineOngoing) = (Time.Now, true);
        GameManager.Me.RestartRoutine(ref fadeRoutine, Fade(Color.Black));
    }

    /// <summary>Waits for a fade to black that is under way.</summary>
    public void FadeOut()
    {
        if (Time.Sign(Time.Now - lastFadeOutRequested - fadeSpeed) < 0) return;
        (lastFadeOutRequested, isFadeOutRoutineRequested) = (Time.Now, isFadeInRoutineOngoing);
        if (!isFadeInRoutineOngoing) GameManager.Me.RestartRoutine(ref fadeRoutine, Fade(Color.Clear));
    }

    public void EnsureVisible() => FadeImage.color = Color.Black;

    public void EnsureInvisible() => FadeImage.color = Color.Clear;

    protected override void OnCreate() => Me = this;

    protected override void OnUpdate()
    {
        // Tries each frame until FadeOut accepts. If it was asked for 1 second into a 1.5 second
        // fade to black, its own time limit lets it start at 2.5 seconds.
        if (isFadeOutRoutineRequested && !isFadeInRoutineOngoing) FadeOut();
    }

    private IEnumerator<Wait> Fade(Color target)
    {
        // Starts from the colour on screen, so a fade that replaces another doesn't jump. The
        // duration is fixed here for the whole fade.
        var (start, duration) = (FadeImage.color, fadeSpeed);
        // A duration of zero makes the product 0, so the loop and its division are skipped and the
        // target colour is set at once.
        for (var t = 0f; Time.Sign((t - 1) * duration) < 0; t += Time.Delta / duration)
        {
            FadeImage.color = Color.Lerp(start, target, t);
            yield return Wait.Frame;
        }

        FadeImage.color = target;
        if (target != Color.Black) yield break;
        // Cleared before the action runs, so that an action calling FadeOut can start it straight
        // away.
        isFadeInRoutineOngoing = false;
        fadeInAction?.Invoke();
        fadeInAction = null;
    }
}
