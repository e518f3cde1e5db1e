/*
 * Sets the hub as the next level first, so that a debug level, if one applies, overrides it.
 */
namespace Mossgate.Game;

/// <summary>Chooses the village.</summary>
public sealed class MainStatePlayableLevelSelection : MainStateTask
{
    protected override void StartTask()
    {
        Game.NextLevelToLoad = GameManager.HubLevel;
        ApplyDebugLevel();
        FinishTask();
    }
}
