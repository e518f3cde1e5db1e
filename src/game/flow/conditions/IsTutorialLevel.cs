/*
 * Goes by the chosen world and level numbers, both 1.
 */
namespace Mossgate.Game;

public sealed class IsTutorialLevel : ConditionTask
{
    protected override bool CheckCondition() => GameManager.Me.IsTutorialLevel;
}
