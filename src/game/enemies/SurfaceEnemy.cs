namespace Mossgate.Game;

/// <summary>A small enemy that moves itself along the ground and hurts whoever touches it. Its art faces right.</summary>
public abstract class SurfaceEnemy : Actor
{
    public int DamageOnTouch = 1;
    public float MaxRun;
    public int moveX;
    public Facings Facing = Facings.Right;
    public SceneObject? SpriteHolder;
    public Vector2 SpriteScale = Vector2.One;
    public Animator? animator;

    protected Health? Health { get; private set; }

    /// <summary>The animator's state for this frame; none to leave it as it is.</summary>
    protected abstract string? Animation { get; }

    public void OnPlayerTrigger(Player player) => player.Get<Health>()?.TakeDamage(DamageOnTouch);

    protected override void OnCreate()
    {
        base.OnCreate();
        Health = Get<Health>();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        wasOnGround = onGround;
    }

    protected override void OnLateUpdate()
    {
        MoveBySpeed();
        UpdateSprite();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (Health is not { dead: true } && Utils.PlayerOn(other) is { } player) OnPlayerTrigger(player);
    }

    /// <summary>Turns to look along a direction in the world, whichever way up it stands.</summary>
    protected void Face(Vector2 direction)
    {
        var forward = Vector2.Dot(direction, Geometry.Direction(Object.Rotation));
        if (forward != 0) Facing = forward > 0 ? Facings.Right : Facings.Left;
    }

    private void UpdateSprite()
    {
        if (SpriteHolder != null) Squash.Ease(ref SpriteScale, SpriteHolder);
        Object.LocalScale = Object.LocalScale with { X = (int)Facing };
        if (Animation is { } state) animator?.PlayUnlessCurrent(state);
    }
}
