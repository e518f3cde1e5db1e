/*
 * Pauses the game, shows the popup and gives input to the UI maps, all of which
 * MainGameStateGameResumed reverses.
 */
namespace Mossgate.Game;

public sealed class MainStateGamePaused : MainStateTask
{
    protected override void StartTask()
    {
        Game.SetPaused(true);
        Hud.ShowGamePausePopup(true);
        InputManager.Me.EnableDisableMaps(isUI: true);
    }
}
