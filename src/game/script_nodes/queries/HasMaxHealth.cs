/*
 * Works out its answer when the output is read; a missing object, or one without a HealthBase,
 * gives false rather than an error.
 */
namespace Mossgate.Game;

/// <summary>Whether an object has health, and all of it.</summary>
[NodeInfo("Has Max Health", NodeCategory.Queries)]
public sealed class HasMaxHealth : GameNode
{
    private readonly ValueInput<SceneObject?> subject = new("Object with Health");

    public override Port[] DeclarePorts() => [subject, ValueOutput.Of("Has Max Health", IsUnhurt)];

    private bool IsUnhurt() => subject.Value is var asked && asked.Exists() && asked.Get<HealthBase>()?.HasMaxHealth() == true;
}
