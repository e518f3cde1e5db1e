namespace Mossgate.Game;

/// <summary>Starts turning its object to an angle, the short way round, and goes on at once.</summary>
[NodeInfo("Rotate Object Angle", NodeCategory.Obstacles)]
public sealed class RotateObjectAngle : GameNode
{
    private const float DefaultSeconds = 1;

    private readonly ValueInput<float> angle = new("Z Angle"), seconds = new("Time Secs");

    public override Port[] DeclarePorts() => [In, angle, seconds, Out];

    protected override void Process()
    {
        var duration = seconds.Value is not 0 and var given ? given : DefaultSeconds;

        // On the shared runner, so that a change of state doesn't leave the object half turned.
        Scene.SharedRunner.StartRoutine(Turn(OwnerObject, angle.Value, duration));
        Out.Fire();
    }

    private static IEnumerator<Wait> Turn(SceneObject turned, float to, float duration)
    {
        var from = to + MathF.IEEERemainder(turned.Rotation - to, 360);
        yield return Wait.Fade(from, to, duration, degrees =>
        {
            if (turned.Exists()) turned.Rotation = degrees;
        });
    }
}
