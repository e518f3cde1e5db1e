/*
 * Keeps a particle trail at an offset from its target, stops its emission once the target is gone
 * or inactive, and returns it to the pool when a timer runs out. Initialize must run on each
 * reuse, since nothing else here resets the timers.
 */
namespace Mossgate.Game;

/// <summary>A pooled trail: it follows a projectile, and lingers a little when that is gone.</summary>
public sealed class FollowTargetAndDie : Component
{
    public float DurationBeforeDestroy = 2, MaxLifeTime = 60;

    private float destroyTimer, lifeTimer;
    private Vector2 offset;

    public SceneObject? Target { get; private set; }

    private bool IsFollowing => Target.Exists() && Target.IsActive;

    public void Initialize(SceneObject? target, Vector2 trailVFXOffset)
    {
        (destroyTimer, lifeTimer, Target, offset) = (0, 0, target, trailVFXOffset);
        if (target.Exists()) WorldPosition = target.Position + offset;
    }

    public void SetTargetNull() => Target = null;

    public void UpdatePosition()
    {
        if (IsFollowing) WorldPosition = Target!.Position + offset;
    }

    public void Die() => ObjectPoolManager.Me.ReturnObject(Object);

    protected override void OnLateUpdate()
    {
        UpdatePosition();
        Get<ParticleSystem>()?.emitting = IsFollowing;
        // One timer runs at a time: by default up to 60 seconds while following, or 2 seconds in
        // all without a live target.
        var over = IsFollowing ? (lifeTimer += Time.Delta) - MaxLifeTime : (destroyTimer += Time.Delta) - DurationBeforeDestroy;
        if (Time.Sign(over) >= 0) Die();
    }
}
