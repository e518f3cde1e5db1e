namespace Mossgate.Game;

/// <summary>Carries whoever stands on it. At a bumper it turns back, or waits for a switch to turn it.</summary>
public sealed class MovingPlatform : MovingSolid
{
    private const float TurningSquash = 1.2f;

    private Vector2 SpriteScale = Vector2.One;

    public bool AutoSwitchDirection = true;
    public SceneObject? SpriteHolder;

    protected override float StripDepth => 1;
    protected override float StripInset => 1;

    public void ToggleDirection() => Speed = -Speed;

    protected override void OnSettle()
    {
        base.OnSettle();
        Squash.Ease(ref SpriteScale, SpriteHolder);
    }

    protected override void GatherEntities()
    {
        base.GatherEntities();

        // It can be jumped through, and must not drag along someone whose feet are still below its top.
        for (var i = EntitiesOnTop.Count - 1; i >= 0; i--)
        {
            if (EntitiesOnTop[i].myCollider?.Bounds.Bottom < myCollider.Bounds.Top - StripDepth / 2) EntitiesOnTop.RemoveAt(i);
        }
    }

    protected override void OnBlocked(ref float speed)
    {
        if (AutoSwitchDirection) (speed, SpriteScale) = (-speed, new Vector2(TurningSquash));
    }
}
