namespace Mossgate.Game;

// Running, falling and jumping.
public sealed partial class Player
{
    private const float MaxFallEasing = 300;
    private static readonly Vector2 LaunchStretch = new(0.6f, 1.4f);

    public float JumpSpeed = 140, JumpHBoost = 40;

    /// <summary>
    /// An air jump counts twice, at the press and at the jump: 2 gives exactly one after a jump from the ground.
    /// </summary>
    public int NumJumpsAllowedInAir = 1;

    /// <summary>How long holding the button keeps up the jump's speed.</summary>
    public float VariableJumpTime = 0.2f;
    public float SpringJumpSpeed = 275, SpringJumpVariableTime = 0.05f;

    /// <summary>A jump still counts this long after leaving the ground, and this long before reaching it.</summary>
    public float JumpGraceTime = 0.1f, JumpBufferTime = 0.1f;

    private float maxFall, varJumpSpeed, varJumpTimer, jumpGraceTimer, jumpBufferTimer;
    private int numJumpsPerformed, curJumpId = -1, lastJumpId = -1;

    /// <summary>A press is waiting to be a jump: this frame's, or one within the buffer's time.</summary>
    private bool jumpIsInsideBuffer;

    /// <summary>A press now, in the air, would still be a jump.</summary>
    public bool CanJumpInAir => Time.Sign(jumpGraceTimer) > 0 || numJumpsPerformed < NumJumpsAllowedInAir;

    public bool IsJumpButtonPressed => InputManager.Me.GetJumpDown();
    public bool IsJumpButton => InputManager.Me.GetJump();

    public void Jump()
    {
        LeapOff(JumpSpeed, VariableJumpTime);
        (jumpGraceTimer, jumpBufferTimer, jumpIsInsideBuffer) = (0, 0, false);
        numJumpsPerformed++;
        Speed.X += JumpHBoost * moveX;
        SpriteScale = spriteScaleJump;
        Utils.PlayVFX("Particles/Dust_Jump", WorldPosition + DustOffset);
        GameManager.Me.PlaySound("Jump", false);
    }

    public void SpringBounce()
    {
        LeapOff(SpringJumpSpeed, SpringJumpVariableTime);
        (Speed.X, jumpGraceTimer, SpriteScale) = (0, JumpGraceTime, LaunchStretch);
        if (PixelCameraController.instance.Exists()) PixelCameraController.instance.DirectionalShake(Vector2.UnitY, 0.1f);
    }

    public void ResetNumJumpsPerformed() => numJumpsPerformed = 0;

    private void LeapOff(float speed, float holdTime) =>
        (Speed.Y, varJumpSpeed, varJumpTimer, wallSlideTimer) = (speed, speed, holdTime, WallSlideTime);

    private void UpdateJumpTimers()
    {
        Time.CountDown(ref varJumpTimer);
        Time.CountDown(ref jumpBufferTimer);
        if (onGround) (numJumpsPerformed, jumpGraceTimer, lastJumpId) = (0, JumpGraceTime, curJumpId);
        else Time.CountDown(ref jumpGraceTimer);

        // With no buffer time, the press of this frame is still a press.
        jumpIsInsideBuffer = IsJumpButtonPressed || Time.Sign(jumpBufferTimer) > 0;
        if (!IsJumpButtonPressed) return;
        jumpBufferTimer = JumpBufferTime;
        if (!onGround && Time.Sign(jumpGraceTimer) <= 0) numJumpsPerformed++;
        curJumpId++;
    }

    private void Normal_Update()
    {
        if (CanDash)
        {
            fsm.ForceState(States.Dash);
            return;
        }
        if (CheckAttackAndShootButtons()) return;

        ClingToWall();
        Run();
        maxFall = Calc.Approach(maxFall, MaxFall, MaxFallEasing * Time.Delta);
        if (!onGround)
        {
            if (TryGrabLedge()) return;
            Speed.Y = Calc.Approach(Speed.Y, SlideDownWall() ?? maxFall, Gravity * Time.Delta);
        }
        if (wallSlideDir == 0 && moveX != 0) Facing = (Facings)moveX;

        if (Time.Sign(varJumpTimer) > 0 && IsJumpButton) Speed.Y = MathF.Max(Speed.Y, varJumpSpeed);
        else varJumpTimer = 0;

        DropThroughFloor();
        JumpIfAsked();
    }

    private void Run()
    {
        if (sticking) return;
        var tooFast = MathF.Abs(Speed.X) > MaxRun && Calc.Sign(Speed.X) == moveX;
        var rate = (onGround ? 1 : AirMult) * (tooFast ? RunReduce : RunAccel);
        Speed.X = Calc.Approach(Speed.X, MaxRun * moveX, rate * Time.Delta);
    }

    private void DropThroughFloor()
    {
        if (!onGround || moveY >= 0 || !jumpIsInsideBuffer) return;
        if (!CheckColInDir(-Vector2.UnitY, oneway_layer) || CheckColInDir(-Vector2.UnitY, solid_layer)) return;

        (onGround, jumpGraceTimer, jumpBufferTimer, jumpIsInsideBuffer, lastJumpId) = (false, 0, 0, false, curJumpId);
        WorldPosition -= Vector2.UnitY;
    }

    private void JumpIfAsked()
    {
        var fromGround = jumpIsInsideBuffer && (onGround || Time.Sign(jumpGraceTimer) > 0);
        if (!fromGround && jumpIsInsideBuffer && TryWallJump()) return;

        var inAir = !onGround && lastJumpId != curJumpId && numJumpsPerformed <= NumJumpsAllowedInAir;
        if (!fromGround && !inAir) return;
        lastJumpId = curJumpId;
        Jump();
    }
}
