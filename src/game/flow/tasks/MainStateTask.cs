namespace Mossgate.Game;

/// <summary>What one state of the top-level graph switches. The order of the states is in content/Graphs/Main.yaml.</summary>
public abstract class MainStateTask : ActionTask
{
    protected static GameManager Game => GameManager.Me;
    protected static UIGameHUD Hud => UIGameHUD.Me;

    protected static void ApplyDebugLevel()
    {
        if (SettingsManager.Me is { ShouldSkipMenu: true, DebugLevelToLoad: not "" and var level }) Game.NextLevelToLoad = level;
    }
}
