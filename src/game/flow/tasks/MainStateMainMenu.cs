/*
 * Unloads the level before the menu's scene and screen come up, and clears the black only once the
 * menu is initialized. The fader is checked for because this state can run without one.
 */
namespace Mossgate.Game;

/// <summary>Clears away whatever was being played and shows the menu.</summary>
public sealed class MainStateMainMenu : MainStateTask
{
    protected override void StartTask()
    {
        Game.Unload();
        Game.ShowLoadingScreen(false);
        Game.LeaveGamePlayAndGoToMainMenu();
        Game.ShowMainMenuScene(true);
        UIManager.Me.SwitchScreen(C.UI_MAINMENU);
        InputManager.Me.EnableDisableMaps(isUI: true);
        MusicManager.Me.PlayMenuMusic(true);
        UIMainMenu.Me.Initialize();
        if (ScreenFader.Me.Exists()) ScreenFader.Me.FadeOut();
    }
}
