/*
 * Fires the output that a subclass picks in OutputFor, and nothing at all when the touched object
 * doesn't exist.
 */
namespace Mossgate.Game;

/// <summary>Tells who was touched. A dead character touches nobody.</summary>
public abstract class TouchNode : GameNode
{
    protected ValueInput<SceneObject?> Other { get; } = new("Other");

    /// <summary>
    /// False without a character or without health.
    /// </summary>
    protected bool IsHostDead => Entity?.Get<HealthBase>() is { dead: true };

    protected abstract FlowOutput OutputFor(SceneObject touched);

    protected sealed override void Process()
    {
        if (Other.Value is var touched && touched.Exists()) OutputFor(touched).Fire();
    }
}
