/*
 * Steers a walker through moveX, its direction, and Speed, which the base class applies in its
 * late update. The state machine runs Normal_Update to choose the direction and accelerate, or
 * Death_Update to slow it to a stop. Both depend on onGround, which OnUpdate refreshes, for grip
 * and gravity.
 */
namespace Mossgate.Game;

/// <summary>Walks to and fro, turning at walls and ledges.</summary>
public sealed class WormEnemy : SurfaceEnemy
{
    private const float AirGrip = 0.65f;
    private const float LookPastEdge = 2;
    private const int CrushDamage = 9999;

    public float Gravity = 900;
    public float MaxFall = -160;
    public float RunReduce = 400;
    public StateMachine<States> fsm = null!;

    public WormEnemy() => MaxRun = 90;

    public enum States
    {
        Normal = 0,
        Death = 1,
    }

    protected override string? Animation => fsm.State == States.Death ? "Death" : !onGround ? null : moveX != 0 ? "Run" : "Idle";

    public void Die() => fsm.ChangeState(States.Death);

    protected override void OnCreate()
    {
        base.OnCreate();
        fsm = StateMachine<States>.AttachTo(this);
    }

    protected override void OnStart() => fsm.ChangeState(States.Normal);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Must follow the base call, which copies the old value to wasOnGround; set earlier, the
        // two would be equal.
        onGround = OnGround();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (CollisionSelf(solid_layer)) Health?.TakeDamage(CrushDamage);
    }

    private void Normal_Update()
    {
        if (moveX == 0) moveX = Rng.Range(-1, 2);
        if (moveX != 0 && (CheckColInDir(new Vector2(moveX, 0), solid_layer) || !FloorAhead())) moveX = -moveX;

        // In the air there is never a floor ahead, and it would flicker from side to side.
        if (onGround) Face(new Vector2(moveX, 0));
        Accelerate(MaxRun * moveX);
    }

    private void Death_Update() => Accelerate(0);

    /// <summary>
    /// Probes a single point, half a tile and 2 more ahead and a full tile down; one-way platforms
    /// count as floor.
    /// </summary>
    private bool FloorAhead() => CollisionAtPlace(
        WorldPosition + new Vector2((C.TILE_SIZE.X / 2 + LookPastEdge) * moveX, -C.TILE_SIZE.Y), solid_layer | oneway_layer);

    private void Accelerate(float toSpeed)
    {
        // With the defaults, a standing start reaches 90 in 0.225 seconds on the ground; in the
        // air the rate drops from 400 to 260.
        Speed.X = Calc.Approach(Speed.X, toSpeed, RunReduce * (onGround ? 1 : AirGrip) * Time.Delta);
        if (!onGround) Speed.Y = Calc.Approach(Speed.Y, MaxFall, Gravity * Time.Delta);
    }
}
