/*
 * Asks the save; winning level 1 of world 1 unlocks it.
 */
namespace Mossgate.Game;

public sealed class IsWorld1Level2Unlocked : ConditionTask
{
    protected override bool CheckCondition() => GameManager.Me.IsLevelUnlocked(1, 2);
}
