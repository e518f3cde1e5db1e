/*
 * Passes a key and a flag to the character's PlayAnim, then fires Out.
 */
namespace Mossgate.Game;

/// <summary>Plays one of the character's animations by its key.</summary>
[NodeInfo("Play Animation", NodeCategory.Actions)]
public sealed class PlayAnimationAction : GameNode
{
    private readonly ValueInput<string?> animationId = new("Animation Id");
    private readonly ValueInput<bool> checkIfCurrent = new("Check if current Anim");

    public override Port[] DeclarePorts() => [In, animationId, checkIfCurrent, Out];

    protected override void Process()
    {
        // The character is required only once there is a key, so an empty key goes straight on to
        // Out.
        if (animationId.Value is { Length: > 0 } id) RequiredEntity.PlayAnim(id, checkIfCurrent.Value);
        Out.Fire();
    }
}
