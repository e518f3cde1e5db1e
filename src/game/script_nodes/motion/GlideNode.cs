namespace Mossgate.Game;

/// <summary>Moves its object straight toward a goal, through anything in the way.</summary>
public abstract class GlideNode : GameNode
{
    /// <summary>Pixels per second, for an object that is no character. A character keeps to its own top speed.</summary>
    protected ValueInput<float> Speed { get; } = new("Speed");

    /// <summary>Where the character's target is, while it can be seen.</summary>
    protected Vector2? SeenTarget =>
        RequiredEntity is { IsTargetInVisionRange: true, Target: var target } && target.Exists() ? target.WorldPosition : null;

    /// <summary>Takes this frame's step, in the object's own axes and never past the goal. Returns its direction.</summary>
    protected Vector2 StepToward(Vector2 goal)
    {
        var gap = goal - OwnerObject.Position;
        var direction = gap.Normalized();
        var step = direction * MathF.Min(gap.Length(), (Entity?.MaxRun ?? Speed.Value) * Time.Delta);
        OwnerObject.Position = Vector2.Transform(step, Geometry.Place(OwnerObject.Position, OwnerObject.Rotation, Vector2.One));
        return direction;
    }
}
