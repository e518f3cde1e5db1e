/*
 * Reverses the three switches that MainStateGamePaused sets: the pause, the popup and the input
 * maps.
 */
namespace Mossgate.Game;

public sealed class MainGameStateGameResumed : MainStateTask
{
    protected override void StartTask()
    {
        Game.SetPaused(false);
        Hud.ShowGamePausePopup(false);
        InputManager.Me.EnableDisableMaps(isUI: false);
    }
}
