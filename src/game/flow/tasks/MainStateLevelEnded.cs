/*
 * Shows the game-over panel, gives input to the UI maps and turns the gameplay music off before
 * the winning sound plays.
 */
namespace Mossgate.Game;

/// <summary>The results.</summary>
public sealed class MainStateLevelEnded : MainStateTask
{
    protected override void StartTask()
    {
        Hud.ShowGameOver(true);
        InputManager.Me.EnableDisableMaps(isUI: true);
        MusicManager.Me.PlayGameplayMusic(false);
        Game.PlaySound("LevelWon", true);
    }
}
