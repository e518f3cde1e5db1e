/*
 * Calls ToggleDirection on the target's MovingPlatform; without a target or a platform, only Out
 * fires.
 */
namespace Mossgate.Game;

/// <summary>Turns the switch's platform back.</summary>
[NodeInfo("Toggle Moving Platform Direction", NodeCategory.Interactables)]
public sealed class ToggleMovingPlatformDirection : SwitchNode
{
    protected override void Process()
    {
        SwitchTarget?.Get<MovingPlatform>()?.ToggleDirection();
        Out.Fire();
    }
}
