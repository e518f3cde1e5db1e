/*
 * Reports the level to the game manager as won and finishes in the same call.
 */
namespace Mossgate.Game;

public sealed class MainStateBossLevelEnded : MainStateTask
{
    protected override void StartTask()
    {
        Game.LevelEndedWon();
        FinishTask();
    }
}
