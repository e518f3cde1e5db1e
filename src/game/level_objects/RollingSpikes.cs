/*
 * Adds speed times frame time to the angle; the remainder keeps it within one turn.
 */
namespace Mossgate.Game;

/// <summary>Spins its object.</summary>
public sealed class RollingSpikes : Component
{
    public float RotationSpeedDegreesPerSec = 180;

    protected override void OnUpdate() =>
        Object.LocalRotation = (Object.LocalRotation + RotationSpeedDegreesPerSec * Time.Delta) % 360;
}
