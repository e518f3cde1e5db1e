/*
 * Opens the level selection, applying any debug level before the screen is initialized.
 */
namespace Mossgate.Game;

public sealed class MainStateLevelSelection : MainStateTask
{
    protected override void StartTask()
    {
        UIManager.Me.SwitchScreen(C.UI_LEVELSELECTION);
        ApplyDebugLevel();
        UILevelSelection.Me.Initialize();
    }
}
