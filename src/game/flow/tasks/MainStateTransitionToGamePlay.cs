/*
 * Gives input to the game and starts the HUD and the game manager before taking the loading screen
 * away, so that it covers these steps.
 */
namespace Mossgate.Game;

/// <summary>Sets the loaded level going.</summary>
public sealed class MainStateTransitionToGamePlay : MainStateTask
{
    protected override void StartTask()
    {
        InputManager.Me.EnableDisableMaps(isUI: false);
        Hud.GameStarted();
        UIManager.Me.SwitchScreen(C.UI_GAMEHUD);
        Game.GameStarted();
        Game.ShowLoadingScreen(false);
        MusicManager.Me.PlayGameplayMusic(true);
        FinishTask();
    }
}
