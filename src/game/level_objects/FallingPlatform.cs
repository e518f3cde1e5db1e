/*
 * Watches each frame for a grounded actor on top and then runs one fall. The object itself doesn't
 * move: falling is an animation and a disabled collider. With the default times the collider goes
 * off 0.5 seconds after the trigger and comes back 3 seconds later through ResetPlatform, which
 * also clears isTriggered so that the platform can fall again.
 */
namespace Mossgate.Game;

/// <summary>Gives way a moment after it is stood on, and comes back later.</summary>
public sealed class FallingPlatform : Component
{
    private readonly List<Collider> found = [];

    public bool isTriggered;
    public float timeBeforeFalling = 0.5f, timeBeforeReset = 3;
    public BoxCollider myCollider = null!;
    public Animator? myAnimator;

    [TemplatePath] public string? reappearVFX;
    public Vector2 vfxOffset;

    /// <summary>For the warning that it is about to go.</summary>
    public Signal OnTriggered = new();

    /// <summary>
    /// Leaves isTriggered alone; OnUpdate sets it before calling, which keeps a second fall from
    /// starting during the first.
    /// </summary>
    public void startFalling()
    {
        OnTriggered.Raise();
        StartRoutine(FallRoutine());
    }

    public void ResetPlatform()
    {
        (isTriggered, myCollider.Enabled) = (false, true);
        myAnimator?.Play("Idle");
        Utils.PlayVFX(reappearVFX, WorldPosition + vfxOffset);
    }

    /// <summary>
    /// The box is shrunk by 1 before the shift, so a shift of 2 upwards reaches 1 beyond the
    /// platform's top.
    /// </summary>
    public bool CheckColAtPlace(Vector2 extraPos, Layers layer) =>
        Scene.Physics.Any(myCollider.Bounds.Inset(1).Shifted(extraPos), layer);

    /// <summary>The list is reused by the next call.</summary>
    public List<Collider> CheckColsInDirAll(Vector2 dir, Layers layer) =>
        Scene.Physics.Overlap(myCollider.Bounds.Strip(dir, 1, 1), layer, found);

    protected override void OnCreate()
    {
        (myCollider, myAnimator) = (myCollider ?? Get<BoxCollider>()!, myAnimator ?? Object.GetInChildren<Animator>());
        if (myCollider is null) Log.Info("This Falling Platform has no Collider Attached to it");
        if (myAnimator is null) Log.Info("This falling platform has no animator attached to it");
    }

    protected override void OnUpdate()
    {
        if (isTriggered || !CheckColAtPlace(2 * Vector2.UnitY, Layers.Default)) return;
        // The actor must be on the ground, so one that is only passing through the strip doesn't
        // set it off.
        isTriggered = CheckColsInDirAll(Vector2.UnitY, Layers.Default).Exists(static rider =>
            rider.Get<Actor>() is { onGround: true });
        if (isTriggered) startFalling();
    }

    private IEnumerator<Wait> FallRoutine()
    {
        yield return Wait.Seconds(timeBeforeFalling);
        myAnimator?.Play("Fall");
        myCollider.Enabled = false;
        yield return Wait.Seconds(timeBeforeReset);
        ResetPlatform();
    }
}
