namespace Mossgate.Game;

/// <summary>Shows the panel "UI" below its object while the player is inside its trigger.</summary>
public sealed class ShowUIOnColliderTrigger : PlayerTrigger
{
    private SceneObject? itemUI;
    private Routine? fade;
    private bool colliderTriggered;

    public enum State
    {
        Invisible,
        Showing,
        Hiding,
        Visible,
    }

    public float fadeDuration = 0.5f;
    public bool destroyOnExit;
    public State state;

    public override void OnPlayerTrigger(Player player)
    {
        if (!colliderTriggered) Show();
    }

    /// <summary>As if the player had entered.</summary>
    public void Show()
    {
        colliderTriggered = true;
        if (state != State.Visible) RestartRoutine(ref fade, ShowItemUI());
    }

    protected override void OnCreate()
    {
        itemUI = Object.Find("UI");
        itemUI?.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!colliderTriggered || Utils.PlayerOn(other) is null) return;

        colliderTriggered = false;
        if (state != State.Invisible) RestartRoutine(ref fade, HideItemUI());
    }

    private IEnumerator<Wait> ShowItemUI()
    {
        if (itemUI?.Get<CanvasGroup>() is not { } group) yield break;

        itemUI.SetActive(true);
        state = State.Showing;
        yield return Wait.Fade(0, 1, fadeDuration, alpha => group.alpha = alpha);
        state = State.Visible;
    }

    private IEnumerator<Wait> HideItemUI()
    {
        if (itemUI?.Get<CanvasGroup>() is not { } group) yield break;

        state = State.Hiding;
        yield return Wait.Fade(1, 0, fadeDuration, alpha => group.alpha = alpha);
        itemUI.SetActive(false);
        state = State.Invisible;
        if (destroyOnExit) Object.Destroy();
    }
}
