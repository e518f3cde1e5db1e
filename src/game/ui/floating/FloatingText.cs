namespace Mossgate.Game;

/// <summary>A pooled text that shows, hides and goes back to its pool, in real time.</summary>
public abstract class FloatingText : Component
{
    private const float HideTime = 2;

    public Animator? animator;
    public Text? text;

    /// <summary>Seconds before it starts to hide, unless its animation says.</summary>
    public float animLength = 1;

    private Routine? routine;

    protected override void OnCreate()
    {
        animator ??= Object.GetInChildren<Animator>();
        text ??= Object.GetInChildren<Text>();
    }

    protected void Show(string content)
    {
        Object.SetActive(true);
        animator?.Play("Show");
        text?.text = content;
        RestartRoutine(ref routine, ReturnToPool(animator?.CurrentLength ?? animLength));
    }

    private IEnumerator<Wait> ReturnToPool(float delay)
    {
        yield return Wait.RealSeconds(delay);
        animator?.Play("Hide");
        yield return Wait.RealSeconds(HideTime);
        Object.SetActive(false);
        if (ObjectPoolManager.Me.Exists()) ObjectPoolManager.Me.ReturnObject(Object);
    }
}
