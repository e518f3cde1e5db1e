/*
 * True once the player exists, even if he is still inactive.
 */
namespace Mossgate.Game;

public sealed class IsPlayerLoaded : ConditionTask
{
    protected override bool CheckCondition() => GameManager.Me.IsPlayerLoaded;
}
