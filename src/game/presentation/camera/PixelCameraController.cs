/*
 * Moves a camera towards its target and lays a shake over it. OnUpdate counts the shake down,
 * chooses its offset and moves the unshaken position; OnLateUpdate adds the two and writes the
 * result. The unshaken position is kept apart, so offsets don't pile up and the camera is back on
 * its path when the shake ends.
 */
namespace Mossgate.Game;

/// <summary>
/// Follows a target in whole pixels and shakes along a direction. The follow camera adds its movement to its own.
/// </summary>
public sealed class PixelCameraController : Component
{
    private const float TicksPerSecond = 25;

    public SceneObject? m_Target;
    public int m_XOffset, m_YOffset;
    public float m_DampTime = 0.4f;
    public bool m_EnableBounds;
    public int m_MinY, m_MaxY, m_MinX, m_MaxX;

    private Vector2 cameraPreShake, shakeVector, shakeDirection;
    private int lastDirectionalShake;
    private float shakeTimer;

    public static PixelCameraController? instance { get; private set; }

    /// <summary>
    /// A shorter request never cuts a running shake short: with 0.5 seconds left, asking for 0.2
    /// leaves 0.5. The direction changes at once.
    /// </summary>
    public void DirectionalShake(Vector2 dir, float time) =>
        (shakeDirection, lastDirectionalShake, shakeTimer) = (dir.Normalized(), 0, MathF.Max(shakeTimer, time));

    public void Shake(float time) => (shakeDirection, shakeTimer) = (Vector2.Zero, MathF.Max(shakeTimer, time));

    /// <summary>
    /// The offset itself is cleared by the next OnUpdate.
    /// </summary>
    public void StopShake() => shakeTimer = 0;

    protected override void OnCreate()
    {
        // The first controller stays; a later one destroys its own object.
        if (instance.Exists()) Object.Destroy();
        else instance = this;
    }

    protected override void OnStart()
    {
        cameraPreShake = Vector2.Round(WorldPosition);
        if (m_Target is null) Log.Info("There is no camera target");
    }

    protected override void OnUpdate()
    {
        if (Time.Sign(shakeTimer) <= 0) shakeVector = Vector2.Zero;
        else
        {
            // Picks a new offset only in a frame where the 25-a-second count steps on, and holds
            // the last one in between, so the shake's pace doesn't hang on the frame rate.
            if (Time.Ticks(Time.Now - Time.Delta, TicksPerSecond) < Time.Ticks(Time.Now, TicksPerSecond)) shakeVector = NextShake();
            shakeTimer -= Time.Delta;
        }

        // Without a target the position stays where it is, but a shake still runs.
        if (!m_Target.Exists()) return;
        cameraPreShake.X = Follow(cameraPreShake.X, m_XOffset + (int)m_Target.Position.X, m_MinX, m_MaxX);
        cameraPreShake.Y = Follow(cameraPreShake.Y, m_YOffset + (int)m_Target.Position.Y, m_MinY, m_MaxY);
    }

    /// <summary>
    /// Rounds down on both sides of zero: 3.9 becomes 3 and -0.5 becomes -1.
    /// </summary>
    protected override void OnLateUpdate() =>
        WorldPosition = Vector2.Round(cameraPreShake + shakeVector, MidpointRounding.ToNegativeInfinity);

    private Vector2 NextShake()
    {
        // Tenths of a second left, rounded up: with exactly one left, one.
        var size = (int)MathF.Ceiling((shakeTimer - Time.Tolerance) * 10);
        var direction = shakeDirection;
        // A given direction flips sides at each step. Along (1, 0) with size 3, the first offset
        // is -3 and the next 3.
        if (direction == Vector2.Zero) direction = new Vector2(Rng.Range(-size, size + 1));
        else lastDirectionalShake = lastDirectionalShake == 0 ? 1 : -lastDirectionalShake;

        var shake = -direction * lastDirectionalShake * size;
        // Vertical movement is held to one pixel: a step of -5 becomes -1.
        return shake with { Y = Math.Clamp(shake.Y, -1, 1) };
    }

    private float Follow(float from, int to, int min, int max)
    {
        if (from == to) return from;
        // Covers a share of the gap and drops the fraction: from 100 to 110 with a frame of 0.1
        // and a damp time of 0.4, a quarter gives 102.5, so 102. The cap of 1 keeps a long frame
        // from overshooting.
        var next = (int)float.Lerp(from, to, MathF.Min(1, Time.Delta / m_DampTime));
        // The maximum is applied last, so it wins if the bounds cross.
        return m_EnableBounds ? Math.Min(Math.Max(next, min), max) : next;
    }
}
