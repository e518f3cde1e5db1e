/*
 * Plays a character's animations and turns the skeleton's events into hit boxes, projectiles,
 * sounds and changes of state. OnCreate calls LinkVisuals to fill the component fields, and
 * OnStart then subscribes to the skeleton if one was found. PlayAnim tries the skeleton first and
 * looks for a clip only when there is none. The weapon's trail is state shared by the event
 * handler, which shows and hides it, and OnLateUpdate, which hides it when its time is up.
 */
namespace Mossgate.Game;

// A character is drawn by a skeleton or by sprite clips. Either way it is animated by key, and the art's events drive
// its attacks.
public partial class Entity
{
    public const string WeaponSlot = "Weapon", TrailSlot = "Whoosh";

    private const float WhooshTime = 1;

    /// <summary>
    /// Cleared, it keeps PlayAnim from looking up a clip, and so from logging a missing one; a
    /// skeleton ignores it.
    /// </summary>
    public bool HasAnimations = true;

    private SkeletonAnimation? skeletalAnimation;
    private SpriteClipPlayer? spriteClipAnimator;
    private AnimationHolder? animationHolder;
    private HitBoxManager? hitBoxManager;
    private ObjectSpawner? objectSpawner;
    private string? currentAnimationKey;
    private Action<SkeletonEvent>? skeletonEventHandler;
    private bool isWhooshVisible;
    private float whooshVisibleTimer;

    public void PlayAnim(string key, bool checkIfPlayingSameAnim)
    {
        if (skeletalAnimation != null)
        {
            // A skeleton isn't restarted on the animation it is already in, whatever
            // checkIfPlayingSameAnim says.
            if (skeletalAnimation.AnimationName == key) return;
            var playsOnce = key == "Attack" || key.EndsWith("NoLoop", StringComparison.Ordinal);
            // Only what is started here is heard: an animation started any other way keeps its events to itself.
            // One delegate for all of them, so that a change of animation allocates nothing.
            skeletalAnimation.SetAnimation(key, loop: !playsOnce).Fired += skeletonEventHandler ??= SkeletonEventHandler;
        }
        else if (HasAnimations && ClipFor(key, nameof(PlayAnim)) is { } clip)
        {
            // The key is compared too, so a clip that has finished isn't replayed by asking for
            // the same key again; passing false does replay it.
            if (checkIfPlayingSameAnim && (IsPlayingAnim(clip) || key == currentAnimationKey)) return;
            spriteClipAnimator?.Play(clip);
            currentAnimationKey = key;
        }
    }

    public bool IsPlayingAnim(string key) => skeletalAnimation != null
        ? skeletalAnimation.AnimationName == key
        : ClipFor(key, nameof(IsPlayingAnim)) is { } clip && IsPlayingAnim(clip);

    public bool IsPlayingAnim(SpriteClip clip) => spriteClipAnimator?.IsPlaying(clip) ?? false;

    public void ResetWhoosh()
    {
        if (isWhooshVisible) ResetSkeletonAttachments();
    }

    /// <summary>
    /// Clears the trail even when it isn't marked visible, where ResetWhoosh does nothing.
    /// </summary>
    public void ResetSkeletonAttachments()
    {
        skeletalAnimation?.SetAttachment(TrailSlot, null);
        (isWhooshVisible, whooshVisibleTimer) = (false, 0);
    }

    public void SetSkeletonWeapon() => skeletalAnimation?.SetAttachment(WeaponSlot, EquippedWeapon?.BladeAttachmentName);

    public void SetSkeletonSkin()
    {
        if (string.IsNullOrWhiteSpace(EquippedSkin?.SkinName)) Log.Error("Equipped skin or skin-name is null");
        else skeletalAnimation?.SetSkin(EquippedSkin.SkinName);
    }

    public void SkeletonEventHandler(SkeletonEvent moment)
    {
        switch (moment.Name)
        {
            case "SetAttackHitbox":
                hitBoxManager?.SetHitBox(moment.Number);
                skeletalAnimation?.SetAttachment(TrailSlot, EquippedWeapon?.TrailAttachmentName);
                (isWhooshVisible, whooshVisibleTimer) = (true, WhooshTime);
                break;
            // Only the trail goes: the hit box runs out by its own count of physics steps.
            case "ClearAttackHitbox":
                ResetWhoosh();
                break;
            case "InstantiateProjectile":
                SpawnProjectile();
                break;
            case "InstantiateObject":
                objectSpawner?.SpawnObject();
                ResetWhoosh();
                break;
            case "PerformEnemyMeleeAttack":
                PerformEnemyMeleeAttack();
                break;
            case "GoBackToIdle":
                GoToNormalState();
                ResetWhoosh();
                break;
            case "PlaySound" when moment.Text != "":
                GameManager.Me.PlaySound(moment.Text, false);
                break;
        }
    }

    /// <summary>
    /// An attack that is over returns the character to normal, unless something else has taken its place already.
    /// </summary>
    public void HandleAnimationEndAndComplete(string animation)
    {
        // Completed and Ended both lead here, so one attack can bring two calls. The test of the
        // present animation drops a late one: if "Attack" ends when "Run" is already playing,
        // nothing happens.
        if (IsAttack(animation) && IsAttack(skeletalAnimation?.AnimationName)) GoToNormalState();

        static bool IsAttack(string? name) => name?.StartsWith("Attack", StringComparison.Ordinal) ?? false;
    }

    protected override void OnStart()
    {
        if (skeletalAnimation is null) return;
        skeletalAnimation.Completed += HandleAnimationEndAndComplete;
        skeletalAnimation.Ended += HandleAnimationEndAndComplete;
    }

    protected override void OnLateUpdate()
    {
        if (Time.CountDown(ref whooshVisibleTimer)) ResetWhoosh();
    }

    private void LinkVisuals(SceneObject holder)
    {
        (skeletalAnimation, spriteClipAnimator) = (holder.Get<SkeletonAnimation>(), holder.Get<SpriteClipPlayer>());
        (animationHolder, hitBoxManager) = (holder.Get<AnimationHolder>(), holder.Get<HitBoxManager>());
        (projectileSpawner, objectSpawner) = (holder.Get<ProjectileSpawner>(), holder.Get<ObjectSpawner>());
    }

    /// <summary>
    /// A missing holder counts as a missing clip; the asker's name tells in the log which call
    /// failed.
    /// </summary>
    private SpriteClip? ClipFor(string key, string asker)
    {
        var clip = animationHolder?.GetAnimation(key);
        if (clip is null) Log.Error($"{asker}: Cannot find animation for {Name}:{key}");
        return clip;
    }
}
