namespace Mossgate.Platform;

/// <summary>Steers the camera after a target, looks ahead of it, keeps it inside a boundary and shakes it.</summary>
public sealed class FollowCamera : Component
{
    // A target that moves this far in a frame was put there, and the camera cuts to it.
    private const float TeleportDistance = 48;

    /// <summary>
    /// How much of the view lies below the target, whatever the window's height: a taller window shows more sky, not more
    /// of the ground under the hero's feet.
    /// </summary>
    public float roomBelow = 44;

    /// <summary>How far the target may stray from the focus before the camera moves: sideways, and down.</summary>
    public Vector2 deadZone = new(6, 0);

    /// <summary>
    /// How far a target in the air may rise above the focus before the camera climbs after it, so that the ground that a jump
    /// leaves stays in view. Once the target stands again, the camera comes to it.
    /// </summary>
    public float jumpRoom = 44;
    public float lookAhead = 28;

    /// <summary>How much of the look-ahead is gained for each pixel that the focus moves.</summary>
    public float lookAheadRate = 0.45f;

    /// <summary>The vertical lag is closed at this rate a second, and never grows past <see cref="maxVerticalLag"/>.</summary>
    /// <remarks>Quick enough that a falling target keeps most of <see cref="roomBelow"/> in front of him.</remarks>
    public float verticalRate = 14, maxVerticalLag = 44;

    /// <summary>An object whose position is added to the camera's, so that others can shake it their own way.</summary>
    public SceneObject? shaker;

    /// <summary>
    /// What a leaning camera keeps in view, clear of the interface, around the target's position: its picture, as far out as a
    /// strike with the longest blade reaches, which leaves it room beside it to see what it faces.
    /// </summary>
    public Box targetDrawn = new(-38, 0, 38, 32);

    private Vector2 focus, lastSeen;
    private float ahead, height, shakeStrength, shakeTime, shakeTimeLeft;
    private bool mustCut = true;

    public SceneObject? Target
    {
        get;
        set => (field, mustCut) = (value, true);
    }

    /// <summary>Whether the target stands on something. Without it the target counts as always standing.</summary>
    public Func<bool>? TargetStands { get; set; }

    /// <summary>The view stays inside this collider's bounds.</summary>
    public Collider? Boundary { get; set; }

    /// <summary>
    /// A part of the world to show beside the target, clear of the interface, as far as the target allows: the ground that a
    /// boss fights on. None when there is nothing to show. It should move smoothly, since the camera follows it at once.
    /// </summary>
    public Func<Box?>? Companion { get; set; }

    /// <summary>How many of the interface's pixels its blocks take over the world at the window's bottom (x) and top (y).</summary>
    public Func<Vector2>? Covered { get; set; }

    public void Shake(float strength, float seconds)
    {
        if (Time.Sign(shakeTimeLeft) > 0 && strength < shakeStrength * shakeTimeLeft / shakeTime) return;
        (shakeStrength, shakeTime, shakeTimeLeft) = (strength, seconds, seconds);
    }

    protected override void OnEnable()
    {
        (mustCut, shakeTimeLeft) = (true, 0);
        Scene.Display.FollowCamera = this;
    }

    protected override void OnMoveCamera()
    {
        if (Scene.Display.Camera is not { } camera) return;
        if (Target.Exists()) Track(Target.Position + new Vector2(0, camera.ViewSize.Y / 2 - roomBelow));

        var center = DrawList.Snap(new Vector2(focus.X + MathF.Round(ahead), height));
        if (Target.Exists() && Companion?.Invoke() is { } companion) center = Lean(center, companion, camera);
        center += NextShake();
        camera.WorldPosition = Boundary.Exists() ? Confined(center, camera.ViewSize, Boundary.Bounds) : center;
    }

    // Moves the centre as little as shows the companion clear of the interface, and never so far that the target leaves
    // the clear part of the view: where both can't be shown, the target wins. Both bounds are whole, and so is the centre.
    private Vector2 Lean(Vector2 center, Box companion, Camera camera)
    {
        var display = Scene.Display;
        var (view, size) = (camera.View, camera.ViewSize);
        var covered = Covered?.Invoke() ?? Vector2.Zero;
        var clear = new Box(0, display.UiToWorld(new Vector2(0, covered.X)).Y - view.Bottom,
            size.X, display.UiToWorld(new Vector2(0, display.UiArea.Top - covered.Y)).Y - view.Bottom).Shifted(-DrawList.Snap(size / 2));

        var shown = Showing(center, companion, clear);
        var target = targetDrawn.Shifted(Target!.Position);
        var (lowest, highest) = Centers(target, clear);
        return Vector2.Clamp(shown, Vector2.Min(lowest, center), Vector2.Max(highest, center));
    }

    private static Vector2 Showing(Vector2 center, Box shown, Box clear)
    {
        var (lowest, highest) = Centers(shown, clear);
        var middle = Vector2.Round((lowest + highest) / 2, MidpointRounding.ToNegativeInfinity);
        return Vector2.Clamp(center, Vector2.Min(lowest, middle), Vector2.Max(highest, middle));
    }

    /// <summary>The whole centres between which a box lies in the part of the view that the interface leaves clear.</summary>
    private static (Vector2 Lowest, Vector2 Highest) Centers(Box shown, Box clear) =>
        (Vector2.Round(shown.Max - clear.Max, MidpointRounding.ToPositiveInfinity),
            Vector2.Round(shown.Min - clear.Min, MidpointRounding.ToNegativeInfinity));

    private static Vector2 Confined(Vector2 center, Vector2 view, Box boundary)
    {
        var below = DrawList.Snap(view / 2);
        var (lowest, highest) = (boundary.Min + below, boundary.Max - view + below);
        var middle = DrawList.Snap((lowest + highest) / 2);
        return Vector2.Clamp(center, Vector2.Min(lowest, middle), Vector2.Max(highest, middle));
    }

    // Sideways the camera is locked to the target's own whole-pixel steps: easing there would make the hero jitter.
    private void Track(Vector2 target)
    {
        if (mustCut || Vector2.Distance(target, lastSeen) > TeleportDistance)
            (focus, height, ahead, mustCut) = (target, target.Y, 0, false);
        lastSeen = target;

        var below = TargetStands?.Invoke() == false ? new Vector2(deadZone.X, jumpRoom) : deadZone;
        var pulled = Vector2.Clamp(focus, target - below, target + deadZone);
        ahead = Math.Clamp(ahead + (pulled.X - focus.X) * lookAheadRate, -lookAhead, lookAhead);
        focus = pulled;
        height = float.Lerp(height, focus.Y, MathF.Min(1, verticalRate * Time.Delta));
        height = Math.Clamp(height, focus.Y - maxVerticalLag, focus.Y + maxVerticalLag);
    }

    private Vector2 NextShake()
    {
        var shake = shaker?.Position ?? Vector2.Zero;
        if (Time.Sign(shakeTimeLeft) <= 0) return shake;

        // Real time, so that a hit-stop shudders. The golden angle never settles into a pattern.
        shakeTimeLeft -= Time.RealDelta;
        return shake + DrawList.Snap(Geometry.Direction(Time.Frame / 2 % 360 * 137.5f) * shakeStrength * MathF.Max(0,
            shakeTimeLeft / shakeTime));
    }
}
