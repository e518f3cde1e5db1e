namespace Mossgate.Game;

/// <summary>Swings its object along a sine curve, between two offsets from where it started.</summary>
public sealed class OscillatePosition : Component
{
    private Vector2 initialPos;
    private float time;

    public Vector2 from = -Vector2.UnitY, to = Vector2.UnitY;

    /// <summary>Cycles per second.</summary>
    public float speed = 0.05f;

    /// <summary>
    /// The share of a cycle that has gone by at the start. At 0 it is in the middle, heading for <see cref="to"/>.
    /// </summary>
    public float initialT;

    protected override void OnStart() => (initialPos, time) = (WorldPosition, speed > 0 ? initialT / speed : 0);

    protected override void OnUpdate()
    {
        time += Time.Delta;
        WorldPosition = initialPos + Vector2.Lerp(from, to, (MathF.Sin(MathF.Tau * speed * time) + 1) / 2);
    }
}
