namespace Mossgate.Game;

/// <summary>
/// Looks around on a period of its own, so that many sensors spread over many frames, and reports only changes.
/// </summary>
public abstract class RangeSensor : Component
{
    protected const int MaxResults = 10;

    private float timeToSkip, timer;
    private Collider? reported;

    public bool IsPlayerInRange { get; private set; }

    protected Entity? Entity { get; private set; }
    protected List<Collider> Results { get; } = new(MaxResults);

    protected abstract float DrawPeriod();

    protected abstract Collider? Look();

    protected abstract void Report(bool inRange, Collider? collider);

    protected override void OnCreate() => (Entity, timeToSkip) = (Object.GetInParents<Entity>(), DrawPeriod());

    protected override void OnUpdate()
    {
        if (Time.Sign(timer) > 0)
        {
            timer -= Time.Delta;
            return;
        }

        timer = timeToSkip;
        var seen = Look();
        // One that is gone must give way to the next, or a helper would stop after its first kill.
        var isReplaced = seen != null && !reported.Exists();
        if (IsPlayerInRange != (seen != null) || isReplaced) Report(IsPlayerInRange = seen != null, reported = seen);
    }
}
