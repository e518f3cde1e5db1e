/*
 * Sets the player up and runs his frame around a state machine. OnCreate finds his parts, equips
 * what the save names and builds the machine; OnStart then enters Normal. OnUpdate refreshes the
 * ground, the timers and the input, and OnLateUpdate handles landing, moves him by his speed and
 * picks the animation. Both stop after the base call in the Respawn state, so nothing below that
 * point moves or redraws him while he is dead.
 */
namespace Mossgate.Game;

/// <summary>The fox. This file holds his frame; his moves are in the files beside it, one state's handlers to a file.</summary>
public sealed partial class Player : Entity
{
    // Effects are authored to be played this far above the feet.
    private static readonly Vector2 DustOffset = new(0, 20);

    public enum States
    {
        Normal = 0,
        Dash = 3,
        Respawn = 4,
        LedgeGrab = 5,
        Attack = 7,
        Cast = 8,
    }

    public Vector2 spriteScaleJump = new(0.7f, 1.3f), spriteScaleLand = new(1.3f, 0.7f);

    private StateMachine<States> fsm = null!;
    private FlowGraphRunner? abilityScriptController;
    private SceneObject? DustRunVFXObject;
    private ParticleSystem? runningDust;
    /// <summary>
    /// Whether Speed.Y was below zero at the last late update; compared with the present speed, it
    /// tells when a fall has ended.
    /// </summary>
    private bool falling;

    public States State => fsm.State;

    public Health? Health => Get<Health>();
    public ProjectileSpawner? ProjectileSpawner { get; private set; }

    public override bool IsPlayer => true;

    public override FlowGraphRunner? GetAbilityScriptController() => abilityScriptController;

    public override void GoToNormalState()
    {
        base.GoToNormalState();
        fsm.ForceState(States.Normal);
    }

    public void ShowSprite(bool show)
    {
        ShowSpriteHolder(show);
        DustRunVFXObject?.SetActive(show);
    }

    protected override void OnCreate()
    {
        // Found before the base call, so that GetAbilityScriptController already returns it while
        // the base's OnCreate runs.
        abilityScriptController = Object.Find("AbilityScript")?.Get<FlowGraphRunner>();
        base.OnCreate();
        DustRunVFXObject = Object.Find("Dust_Run");
        runningDust = DustRunVFXObject?.Get<ParticleSystem>();
        ShowPickedItem(null);

        EquipWeapon(SettledId(BuyableWeapon.Type, GameManager.StarterWeapon, WeaponList?.Weapons));
        SetSkeletonWeapon();
        EquipAbility(SettledId(BuyableAbility.Type, GameManager.StarterAbility, AbilityList?.Abilities));
        EquipSkin(SettledId(BuyableSkin.Type, GameManager.StarterSkin, SkinList?.Skins));
        SetSkeletonSkin();

        fsm = StateMachine<States>.AttachTo(this);
        ProjectileSpawner = Object.GetInChildren<ProjectileSpawner>();
        GameManager.Me.SetFollowCameraTarget(Object);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Entered here and not in OnCreate, so the parts and equipment that OnCreate sets up are
        // there before the first state begins.
        fsm.ChangeState(States.Normal);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Jump timers, cooldowns and input stand still during a respawn, which has its own timer.
        if (State == States.Respawn) return;

        UpdateGround();
        UpdateWallTimers();
        UpdateJumpTimers();
        Time.CountDown(ref dashCooldownTimer);
        Time.CountDown(ref meleeAttackCooldownTimer);
        Time.CountDown(ref bowAttackCooldownTimer);
        (moveX, moveY) = (InputManager.Me.GetHorizDirection(), InputManager.Me.GetVertDirection());
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (State == States.Respawn) return;

        // The speed check keeps a touch of the ground on the way up from counting as a landing.
        if (onGround && !wasOnGround && Speed.Y <= 0)
        {
            SpriteScale = spriteScaleLand;
            GameManager.Me.PlaySound("JumpLanded", false);
        }
        // Tests last frame's flag before the next line renews it: a speed of -30 last frame and 0
        // now, on the ground, ends a fall and raises dust. Swapping the two lines would make the
        // test fail each time.
        if (falling && Speed.Y >= 0 && onGround) Utils.PlayVFX("Particles/Dust_Fall_Land", WorldPosition + DustOffset);
        falling = Speed.Y < 0;

        MoveBySpeed();
        UpdateSprite();
        // Checked after the move, so that it sees the place where he has ended up this frame.
        if (CollisionSelf(solid_layer)) RiseOutOfSolid();
    }

    /// <summary>Something solid has closed on him: he rises a pixel a frame, and starts over if it goes all the way up.</summary>
    private void RiseOutOfSolid()
    {
        WorldPosition += Vector2.UnitY;
        // Without a follow camera or a boundary the comparison with null is false, and he just
        // goes on rising.
        if (myCollider.Bounds.Center.Y >= Scene.Display.FollowCamera?.Boundary?.Bounds.Top
            && GameManager.Me.LevelSpawnPoint is { } spawn)
            WorldPosition = spawn.Position;
    }

    /// <summary>
    /// The equipped item of a type. When the save names none, or one that is no longer made, the starter takes its place.
    /// </summary>
    private static string SettledId(string type, string starterId, BuyableItem[]? catalogue)
    {
        // A missing catalogue, an id it doesn't hold and an entry without an id all fail this
        // match. The starter is then bought and equipped through the game manager as well as
        // returned, so that its record agrees with what he wears.
        if (catalogue?.WithId(GameManager.Me.GetItemEquipped(type)) is { ItemId: { } saved }) return saved;
        GameManager.Me.BuyItem(starterId);
        GameManager.Me.SetItemEquipped(type, starterId);
        return starterId;
    }

    private void UpdateSprite()
    {
        // A dash shows SpriteScale as it stands; in the other states Squash.Ease gets it by
        // reference and works on it.
        if (State == States.Dash) SpriteHolder?.LocalScale = SpriteScale;
        else Squash.Ease(ref SpriteScale, SpriteHolder);
        SetLocalScale(Object.LocalScale with { X = (int)Facing });
        runningDust?.emitting = State == States.Dash || wallSlideDir != 0 || (onGround && moveX != 0);

        // The first arm that fits wins, so a ledge, cast, attack or dash overrides ground and air.
        // Off the ground with no slide, a Speed.Y of exactly 0 already gives "Fall".
        PlayAnim(checkIfPlayingSameAnim: true, key: State switch
        {
            States.LedgeGrab => "LedgeHang",
            States.Cast => "Cast",
            States.Attack => "Attack",
            States.Dash => "Dash",
            _ when onGround => moveX == 0 ? "Idle" : pushing ? "Push" : "Run",
            _ => wallSlideDir != 0 ? "WallSlide" : Speed.Y > 0 ? "Jump" : "Fall",
        });
    }
}
