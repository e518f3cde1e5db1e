namespace Mossgate.Game;

// Clinging to walls, sliding down them and jumping off them.
public sealed partial class Player
{
    public bool wallSlideEnabled, wallJumpEnabled;
    public float WallJumpHSpeed = 50;
    public int WallJumpCheckDist = 2;

    /// <summary>A slide begins at this speed and slips into a full fall over <see cref="WallSlideTime"/>.</summary>
    public float WallSlideStartMax = -20, WallSlideTime = 1.2f;

    /// <summary>How long he stays on a wall after pushing away from it, so that there is time to press jump.</summary>
    public float clingTime = 0.125f;

    private int wallSlideDir;
    private float wallSlideTimer, stickTimer;
    private bool canStick, sticking;

    private readonly List<Collider> walls = [];

    // A level's unseen border stands in the air at an open side: sliding down it or jumping off it would look like clinging
    // to nothing, and would let him climb out over the level.
    private bool WallBeside(int side) => CheckColsInDirAll(new Vector2(side, 0), solid_layer, 2).Exists(IsNoBorder);

    private bool IsWall(Box strip) => Scene.Physics.Overlap(strip, solid_layer, walls).Exists(IsNoBorder);

    private static bool IsNoBorder(Collider collider) => collider.Object.Name != LevelBuilder.BorderName;

    private void UpdateWallTimers()
    {
        if (wallSlideDir != 0) (wallSlideTimer, wallSlideDir) = (MathF.Max(wallSlideTimer - Time.Delta, 0), 0);
        if (onGround) wallSlideTimer = WallSlideTime;
        if (onGround || (!WallBeside(1) && !WallBeside(-1))) (canStick, sticking) = (true, false);
        if (sticking && Time.CountDown(ref stickTimer)) sticking = false;
    }

    private void ClingToWall()
    {
        if (moveX != 0 && canStick && !onGround && WallBeside(-moveX))
            (canStick, sticking, stickTimer) = (false, true, clingTime);
    }

    /// <summary>The speed that a slide holds the fall to; none when he isn't sliding.</summary>
    private float? SlideDownWall()
    {
        if (!wallSlideEnabled || moveX != (int)Facing || moveY == -1 || Speed.Y > 0 || Time.Sign(wallSlideTimer) <= 0
            || !WallBeside(moveX))
            return null;
        wallSlideDir = moveX;
        return float.Lerp(MaxFall, WallSlideStartMax, Math.Clamp(wallSlideTimer / WallSlideTime, 0, 1));
    }

    private bool TryWallJump()
    {
        var away = !wallJumpEnabled ? 0 : WallJumpCheck(-1) ? 1 : WallJumpCheck(1) ? -1 : 0;
        if (away != 0) WallJump(away);
        return away != 0;
    }

    private bool WallJumpCheck(int dir) => IsWall(myCollider.Bounds.Strip(new Vector2(dir, 0), 0.5f + WallJumpCheckDist, 1));

    private void WallJump(int dir)
    {
        LeapOff(JumpSpeed, VariableJumpTime);
        (jumpGraceTimer, jumpBufferTimer, jumpIsInsideBuffer) = (0, 0, false);
        (Speed.X, SpriteScale) = (WallJumpHSpeed * dir, LaunchStretch);
        GameManager.Me.PlaySound("Footstep", false);
    }
}
