namespace Mossgate.Game;

// Catching the top edge of a wall, and hanging from it.
public sealed partial class Player
{
    private static float LedgeReach => C.TILE_SIZE.X / 2;

    /// <summary>Whether the wall ahead has its top at that row, and there is room to hang against it.</summary>
    public bool CanGrabLedge(int targetY, int direction)
    {
        var ahead = new Vector2(WorldPosition.X + LedgeReach * direction, targetY);
        return !CollisionAtPlace(ahead + Vector2.UnitY, solid_layer) && CollisionAtPlace(ahead, solid_layer)
            && WayToHang(targetY, direction) != null;
    }

    public void GrabLedge(int targetY, int direction)
    {
        if (WayToHang(targetY, direction) is not { } way) return;
        WorldPosition += way;
        (Facing, SpriteScale) = ((Facings)direction, new Vector2(1.3f, 0.7f));
        fsm.ForceState(States.LedgeGrab);
    }

    /// <summary>
    /// The move down and up to the wall; none when no wall is within reach there, or he would hang inside the floor.
    /// </summary>
    private Vector2? WayToHang(int targetY, int direction)
    {
        var drop = targetY - 2 * (myCollider.Bounds.Extents.Y + 1) - WorldPosition.Y;
        if (SolidAt(0, drop)) return null;
        for (var gap = 0; gap <= LedgeReach; gap++)
        {
            if (SolidAt((gap + 1) * direction, drop)) return new Vector2(gap * direction, drop);
        }
        return null;
    }

    private bool TryGrabLedge()
    {
        if (Speed.Y > 0 || moveX == 0 || moveY == -1 || !SolidAt(2 * moveX, 0)) return false;

        var body = myCollider.Bounds;
        for (var above = 0; above < body.Extents.Y + 2; above++)
        {
            if (!CanGrabLedge((int)body.Center.Y + above, moveX)) continue;
            GrabLedge((int)body.Center.Y + above, moveX);
            return true;
        }
        return false;
    }

    private void LedgeGrab_Enter() => (Speed, wallSlideDir) = (Vector2.Zero, 0);

    private void LedgeGrab_Update()
    {
        if (moveY < 0 || moveX != (int)Facing) jumpGraceTimer = JumpGraceTime;
        else if (jumpIsInsideBuffer) Jump();
        else return;
        fsm.ForceState(States.Normal);
    }
}
