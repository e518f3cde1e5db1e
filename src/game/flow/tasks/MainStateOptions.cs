/*
 * Switches to the options screen and then initializes it, without calling FinishTask.
 */
namespace Mossgate.Game;

public sealed class MainStateOptions : MainStateTask
{
    protected override void StartTask()
    {
        UIManager.Me.SwitchScreen(C.UI_OPTIONS);
        UIOptions.Me.Initialize();
    }
}
