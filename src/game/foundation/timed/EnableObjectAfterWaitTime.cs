namespace Mossgate.Game;

/// <summary>Shows another object once this one has been enabled for three real seconds.</summary>
public sealed class EnableObjectAfterWaitTime : Component
{
    private const float Delay = 3;

    public SceneObject? TargetObject;

    protected override void OnEnable() => StartRoutine(ShowObjectAfterDelay());

    protected override void OnDisable() => TargetObject?.SetActive(false);

    private IEnumerator<Wait> ShowObjectAfterDelay()
    {
        yield return Wait.RealSeconds(Delay);
        TargetObject?.SetActive(true);
    }
}
