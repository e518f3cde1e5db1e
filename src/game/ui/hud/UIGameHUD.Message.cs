namespace Mossgate.Game;

// The message banner. Its routine runs on the game manager, so that it goes on while the HUD is hidden.
public sealed partial class UIGameHUD
{
    private const float MessageFadeTime = 0.3f;

    private Routine? showMessageRoutine;

    /// <summary>Counts up: the seconds for which the banner has been fully visible.</summary>
    private float messageTextVisibleTimeLeft;

    public enum MessageState
    {
        Invisible,
        Showing,
        Hiding,
        Visible,
    }

    public MessageState messageState { get; private set; }
    public SceneObject? messageTextObject { get; private set; }
    public Text? messageText { get; private set; }

    /// <summary>A message that finds the banner up takes it over, and starts the earlier message's duration again.</summary>
    public void ShowMessageText(string? text, float visibleDuration)
    {
        if (!isInitialized || messageText is not { } shown || string.IsNullOrWhiteSpace(text)) return;
        shown.text = text;
        if (messageState is MessageState.Showing or MessageState.Visible) messageTextVisibleTimeLeft = 0;
        else GameManager.Me.RestartRoutine(ref showMessageRoutine, ShowMessage(visibleDuration));
    }

    private IEnumerator<Wait> ShowMessage(float duration)
    {
        if (messageTextObject is not { } banner || banner.Get<CanvasGroup>() is not { } group) yield break;

        banner.SetActive(true);
        messageState = MessageState.Showing;
        yield return Wait.Fade(0, 1, MessageFadeTime, alpha => group.alpha = alpha);

        messageState = MessageState.Visible;
        for (messageTextVisibleTimeLeft = 0; Time.Sign(messageTextVisibleTimeLeft - duration) < 0;)
        {
            messageTextVisibleTimeLeft += Time.Delta;
            yield return Wait.Frame;
        }

        messageState = MessageState.Hiding;
        yield return Wait.Fade(1, 0, MessageFadeTime, alpha => group.alpha = alpha);

        banner.SetActive(false);
        messageState = MessageState.Invisible;
    }
}
