/*
 * Switches to the world selection screen and then initializes it, without calling FinishTask.
 */
namespace Mossgate.Game;

public sealed class MainStateWorldSelection : MainStateTask
{
    protected override void StartTask()
    {
        UIManager.Me.SwitchScreen(C.UI_WORLDSELECTION);
        UIWorldSelection.Me.Initialize();
    }
}
