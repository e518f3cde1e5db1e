namespace Mossgate.Game;

/// <summary>A backdrop layer that follows a share of the camera's movement, and jumps by its own width to stay near it.</summary>
public sealed class Parallax : Component
{
    private const int MaxShifts = 1000;

    /// <summary>1 moves with the camera; 0 stays in the world.</summary>
    public float parallaxEffectX;
    public float AdjustmentOffset = 100;

    /// <summary>A drift of its own, in pixels per second.</summary>
    public float autoMoveSpeed;

    /// <summary>
    /// For a layer that belongs to a level instead of hanging from the camera: its height is taken from the camera's.
    /// </summary>
    public bool followsCameraY;

    private float length, startPosX, autoMoveDistX, heightAboveCamera;

    private static Vector2 CameraPosition => MainCamera.Me.WorldPosition;

    public void AdjustOffsetImmediately()
    {
        for (var i = 0; i < MaxShifts && Shift() > 0; i++) startPosX += length;
        for (var i = 0; i < MaxShifts && Shift() < 0; i++) startPosX -= length;
    }

    protected override void OnStart() =>
        (length, startPosX, heightAboveCamera) =
            (Get<SpriteRenderer>()?.SpriteBounds.Width ?? 0, WorldPosition.X, Object.LocalPosition.Y);

    protected override void OnFollowCamera()
    {
        if ((autoMoveDistX += autoMoveSpeed * Time.Delta) > length) autoMoveDistX -= length;

        var x = CameraPosition.X * parallaxEffectX + startPosX + autoMoveDistX;
        WorldPosition = new Vector2(x, followsCameraY ? CameraPosition.Y + heightAboveCamera : WorldPosition.Y);
        startPosX += Shift() * length;
    }

    /// <summary>Which way the anchor has been left behind: 1, -1, or 0 for neither.</summary>
    private int Shift()
    {
        var notFollowed = CameraPosition.X - CameraPosition.X * parallaxEffectX;
        return notFollowed > startPosX + length - AdjustmentOffset ? 1
            : notFollowed < startPosX - length + AdjustmentOffset ? -1
            : 0;
    }
}
