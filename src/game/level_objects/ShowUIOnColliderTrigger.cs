namespace Mossgate.Game;

/// <summary>Shows the panel "UI" below its object while the player is inside its trigger.</summary>
public sealed class ShowUIOnColliderTrigger : PlayerTrigger
{
    // How near the screen's edge, or the HUD's, a panel may be drawn.
    private const float ScreenMargin = 4;

    private SceneObject? itemUI, panel;
    private Vector2 panelPlace;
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
        panel = itemUI?.Find("Panel");
        panelPlace = panel?.LocalPosition ?? Vector2.Zero;
    }

    // A panel is as wide in the interface's pixels in every window, so how much of the world it spans changes with the window.
    // Where it would stand past the screen's edge or under the HUD, it is drawn in, whole, for as long as it shows.
    protected override void OnFollowCamera()
    {
        if (panel is not { IsActive: true }) return;
        panel.LocalPosition = panelPlace;
        var (screen, covered) = (Scene.Display.UiArea, UIGameHUD.Me.Exists() ? UIGameHUD.Me.CoveredEdges() : Vector2.Zero);
        var clear = new Box(screen.Left, screen.Bottom + covered.X, screen.Right, screen.Top - covered.Y).Inset(ScreenMargin);
        var area = Frame.AreaOf(panel);
        panel.LocalPosition = panelPlace + new Vector2(Into(area.Left, area.Right, clear.Left, clear.Right),
            Into(area.Bottom, area.Top, clear.Bottom, clear.Top));
    }

    /// <summary>How far to move a span to bring it inside another; one too long for it keeps its far end in.</summary>
    private static float Into(float from, float to, float lowest, float highest) =>
        MathF.Min(MathF.Max(0, lowest - from), highest - to);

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
