namespace Mossgate.Game;

/// <summary>The dark knight: he rests, then casts, dashes along the ground or dives, each after a wind-up of its own.</summary>
public sealed partial class BossDarkKnight : Component
{
    private Dictionary<string, AudioClip[]> dictSounds = [];
    private float transitionTime, dashTime, dashTimer;
    private Vector2 dashStartPos, dashEndPos;

    /// <summary>The height of the arena's floor in the world.</summary>
    public float groundY = 112;

    public float dashSpeed = 160;
    public float restTime = 0.6f;

    /// <summary>Whether his first rest lasts until <see cref="Wake"/>: the hero comes down to him, or strikes him.</summary>
    public bool waitsForHero;

    public SoundPair[] Sounds = [];
    public StateMachine<States> fsm = null!;
    public Entity Entity = null!;
    public HealthBase? Health;

    public enum States
    {
        Rest = 0,
        TransitionToRest = 1,
        SpawnProjectilePrepare = 2,
        SpawnProjectile = 3,
        GroundDashPrepare = 4,
        GroundDash = 5,
        AirDashStart = 6,
        AirDashPauseMidAir = 7,
        AirDashMoveToPlayer = 8,
        Dead = 9,
    }

    /// <summary>Starts slowly and arrives at full speed.</summary>
    public static Vector2 Coserp(Vector2 start, Vector2 end, float value) =>
        Vector2.Lerp(start, end, Math.Clamp(1 - float.CosPi(value / 2), 0, 1));

    public void PlayCustomBossSound(string key, bool important)
    {
        if (SoundManager.GetSound(key, dictSounds) is { } clip) GameManager.Me.PlaySound(clip, important);
    }

    public void PlayAnim(string key, bool checkIfPlayingSameAnim = false) => Entity.PlayAnim(key, checkIfPlayingSameAnim);

    public void OnDamageReceived()
    {
        PlayCustomBossSound("ArmorHit", important: true);
        if (Health is { dead: false }) PlayCustomBossSound("Hurt", important: true);
    }

    public void Wake() => waitsForHero = false;

    public void OnDead()
    {
        PlayCustomBossSound("Death", important: true);
        fsm.ChangeState(States.Dead);
    }

    protected override void OnCreate()
    {
        SoundManager.InitializeSoundDictionary(Sounds, out dictSounds);
        Entity = MissingReferenceException.ThrowIfNone(Get<Entity>(), nameof(Entity));
        Health = Get<HealthBase>();
        fsm = StateMachine<States>.AttachTo(this);
    }

    protected override void OnStart() => fsm.ChangeState(States.Rest);

    /// <summary>Counts a timed state down, and leaves it for <paramref name="next"/>.</summary>
    private void UpdateTransition(States next)
    {
        transitionTime -= Time.Delta;
        if (Time.Sign(transitionTime) < 0) fsm.ChangeState(next);
    }

    private void EnterDash(Vector2 startPos, Vector2 endPos)
    {
        GameManager.Me.PlaySound("Jump", false);
        (dashStartPos, dashEndPos) = (startPos, endPos);
        (dashTimer, dashTime) = (0, Vector2.Distance(startPos, endPos) / dashSpeed);
    }

    /// <summary>False once the dash is over.</summary>
    private bool UpdateDash()
    {
        if (Time.Sign(dashTimer - dashTime) >= 0)
        {
            WorldPosition = dashEndPos;
            return false;
        }
        WorldPosition = Coserp(dashStartPos, dashEndPos, dashTimer / dashTime);
        dashTimer += Time.Delta;
        return true;
    }
}
