/*
 * True only when the current level's root has a LevelInfo marked so.
 */
namespace Mossgate.Game;

public sealed class IsBossLevel : ConditionTask
{
    protected override bool CheckCondition() => GameManager.Me.IsBossLevel();
}
