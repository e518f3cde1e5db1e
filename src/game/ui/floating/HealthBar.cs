namespace Mossgate.Game;

/// <summary>The fill bar over something that can be hurt, and the HUD's boss bar.</summary>
public sealed class HealthBar : Component
{
    private const float StayTime = 4, HideTime = 2;

    public bool HideAtStart = true;
    public Animator? animator;
    public Image? fillImage;

    private Routine? routine;
    private bool isInitialized;

    public void Initialize()
    {
        isInitialized = true;
        fillImage ??= Object.Find("FillImage")?.Get<Image>();
        animator ??= Get<Animator>();
        fillImage?.fillAmount = 1;
        if (!HideAtStart) return;
        Object.SetActive(false);
        Get<CanvasGroup>()?.alpha = 0;
    }

    /// <summary>Sets the fill, and shows or hides nothing.</summary>
    public void UpdateHealth(float health, float maxHealth)
    {
        if (maxHealth != 0) fillImage?.fillAmount = Math.Clamp(health / maxHealth, 0, 1);
    }

    /// <summary>Shows the bar for a few real seconds.</summary>
    public void SetHealthAndShow(float health, float maxHealth)
    {
        if (maxHealth == 0) return;
        Object.SetActive(true);
        UpdateHealth(health, maxHealth);
        if (health <= 0) return;
        animator?.Play("Show");
        RestartRoutine(ref routine, Hide(StayTime));
    }

    public void SetPosition(Vector2 worldPos) => WorldPosition = worldPos;

    protected override void OnCreate()
    {
        // A bar made under an inactive owner is created by its first showing, which must not hide it again.
        if (!isInitialized) Initialize();
    }

    private IEnumerator<Wait> Hide(float delay)
    {
        yield return Wait.RealSeconds(delay);
        animator?.Play("Hide");
        yield return Wait.RealSeconds(HideTime);
        Object.SetActive(false);
    }
}
