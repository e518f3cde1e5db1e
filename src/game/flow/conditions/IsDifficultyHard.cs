/*
 * Reads the saved difficulty at each check, so a change counts immediately.
 */
namespace Mossgate.Game;

public sealed class IsDifficultyHard : ConditionTask
{
    protected override bool CheckCondition() => GameManager.Me.IsDifficulty(GameManager.GameDifficultyOptions.Hard);
}
