namespace Mossgate.Game;

/// <summary>Starts loading the chosen level and its backdrop, behind the loading screen.</summary>
public sealed class MainStateLoadLevel : MainStateTask
{
    protected override void StartTask()
    {
        Game.Unload();
        UIManager.Me.HideAll();
        Game.ShowLoadingScreen(true);
        MainCamera.Me.LoadBackground(Game.CurrentWorldNumber);
        Game.ShowMainMenuScene(false);
        if (SettingsManager.Me.ShouldRunRandomGenerator) RandomLevelManager.Me.GenerateMap();
        else Game.LoadLevel();
        MusicManager.Me.PlayMenuMusic(false);
        ScreenFader.Me.FadeOut();
    }
}
