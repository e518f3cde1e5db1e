/*
 * Deals one point of damage to an entering collider that carries a HealthBase, whether player or
 * not. The direction comes from a caller of SetUp or, if none has called by the end of a short
 * delay, from the field.
 */
namespace Mossgate.Game;

/// <summary>Hurts whatever enters it, once for each entry.</summary>
public sealed class Spike : Component
{
    private const int Damage = 1;
    private const float SetUpDelay = 0.1f;

    private bool isSetup;

    public enum Directions
    {
        Up,
        Down,
        Left,
        Right,
    }

    public Directions direction;
    public SpriteRenderer? Sprite;

    /// <summary>Left and right turn the collider too; down only flips the picture.</summary>
    public void SetUp(Directions dir)
    {
        // Up is how the object already stands, so it changes nothing.
        if (dir == Directions.Down) Sprite?.flipY = true;
        else if (dir != Directions.Up) Object.LocalRotation = dir == Directions.Left ? 90 : 270;
        (direction, isSetup) = (dir, true);
    }

    public void OnPlayerTrigger(HealthBase health) => health.TakeDamage(Damage);

    protected override void OnCreate()
    {
        Sprite ??= Get<SpriteRenderer>();
        if (Sprite is null) Log.Info("There is no sprite renderer attached/Assigned to this spike");
    }

    protected override void OnStart()
    {
        WorldPosition = Vector2.Round(WorldPosition);
        // Whoever creates the spike has this long to call SetUp before the field's direction is
        // applied.
        CallLater(SetUpDelay, DelayedStart);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<HealthBase>() is { } health) OnPlayerTrigger(health);
    }

    private void DelayedStart()
    {
        if (!isSetup) SetUp(direction);
    }
}
