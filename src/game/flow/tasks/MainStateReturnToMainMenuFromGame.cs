/*
 * Unloads the level, hides the UI screens and turns the gameplay music off, then clears the black
 * once the loading screen is up.
 */
namespace Mossgate.Game;

public sealed class MainStateReturnToMainMenuFromGame : MainStateTask
{
    protected override void StartTask()
    {
        Game.Unload();
        UIManager.Me.HideAll();
        MusicManager.Me.PlayGameplayMusic(false);
        Game.ShowLoadingScreen(true);
        InputManager.Me.EnableDisableMaps(isUI: true);
        ScreenFader.Me.FadeOut();
    }
}
