namespace Mossgate.Game;

/// <summary>Clears the screen and names the level. A boss announces himself.</summary>
public sealed class MainStatePlayLevel : MainStateTask
{
    protected override void StartTask()
    {
        Hud.ShowControlButtons(true);
        Hud.ShowPauseButton(true);
        ScreenFader.Me.FadeOut();
        if (Game.IsTutorialLevel) Hud.ShowMessageText("教程", 3);
        else if (Game.CurrentLevelNumber != GameManager.MAX_LEVELS_PER_WORLD)
            Hud.ShowMessageText($"关卡 {Game.CurrentLevelNumber}", 4);
    }
}
