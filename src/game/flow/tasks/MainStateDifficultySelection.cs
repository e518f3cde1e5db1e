/*
 * Switches to the difficulty screen and then initializes it, without calling FinishTask.
 */
namespace Mossgate.Game;

public sealed class MainStateDifficultySelection : MainStateTask
{
    protected override void StartTask()
    {
        UIManager.Me.SwitchScreen(C.UI_CHOOSE_DIFFICULTY);
        UIDifficultySelection.Me.Initialize();
    }
}
