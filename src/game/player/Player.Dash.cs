namespace Mossgate.Game;

// A burst in one of eight directions, with no gravity and no steering.
public sealed partial class Player
{
    public float DashSpeed = 300, EndDashSpeed = 140, EndDashUpMult = 0.75f, DashTime = 0.2f;

    /// <summary>Counted from the start of a dash.</summary>
    public float DashCooldown = 0.4f;

    private float dashCooldownTimer;

    public Vector2 DashDir { get; private set; }

    public float DashCooldownLeft => Time.Sign(dashCooldownTimer) > 0 ? dashCooldownTimer : 0;
    public bool CanDash => InputManager.Me.GetDashDown() && DashCooldownLeft == 0;

    /// <summary>False when the dash is ready anyway, so that a refill isn't wasted.</summary>
    public bool UseRefillDash()
    {
        if (DashCooldownLeft == 0) return false;
        dashCooldownTimer = 0;
        return true;
    }

    private IEnumerator<Wait> Dash_Enter()
    {
        dashCooldownTimer = DashCooldown;
        AimDash();
        if (DashDir.Y == 0) SpriteScale = new Vector2(1.2f, 0.8f);
        else if (DashDir.X == 0) SpriteScale = new Vector2(0.8f, 1.2f);
        if (PixelCameraController.instance.Exists()) PixelCameraController.instance.DirectionalShake(DashDir, 0.15f);
        GameManager.Me.PlaySound("Jump", false);

        yield return Wait.Seconds(DashTime);
        yield return Wait.Frame;

        if (DashDir.Y >= 0) Speed = DashDir * EndDashSpeed;
        if (Speed.Y > 0) Speed.Y *= EndDashUpMult;
        fsm.ForceState(States.Normal);
    }

    /// <summary>Empty on purpose: nothing steers a dash, and the routine that began it ends it.</summary>
    private void Dash_Update() { }

    private void AimDash()
    {
        var goesForward = moveX == 0 && (moveY == 0 || (moveY > 0 && onGround));
        DashDir = Vector2.Normalize(new Vector2(goesForward ? (int)Facing : moveX, moveY));
        Speed = DashDir * DashSpeed;
        if (DashDir.X != 0) Facing = (Facings)Calc.Sign(DashDir.X);

        // Into the ground becomes along it, twice as fast.
        if (DashDir.Y < 0 && onGround) (DashDir, Speed) = (new Vector2(Calc.Sign(DashDir.X), 0), new Vector2(2 * Speed.X, 0));
    }
}
