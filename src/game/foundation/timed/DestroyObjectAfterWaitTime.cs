namespace Mossgate.Game;

/// <summary>Ends its object some real seconds after each enabling: through its health if it has one.</summary>
public sealed class DestroyObjectAfterWaitTime : Component
{
    private const float DestroyDelay = 2;

    public float TimeInSecs = 5;

    public void SetTime(float time) => TimeInSecs = time;

    // Not on enabling itself, so that whoever has just made the object can still choose its lifetime.
    protected override void OnAppear() => StartRoutine(DestroyObjectAfterTime());

    private IEnumerator<Wait> DestroyObjectAfterTime()
    {
        yield return Wait.RealSeconds(TimeInSecs);
        if (Get<HealthBase>() is not { } health)
            Utils.ReturnToPoolOrDestroyObject(Object, Get<TemplateInfo>() != null, DestroyDelay, true);
        else if (!health.dead) health.Die();
    }
}
