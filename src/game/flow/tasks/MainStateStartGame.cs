/*
 * Opens the loadout and picks the gameplay music, which MainStateTransitionToGamePlay turns on
 * later.
 */
namespace Mossgate.Game;

/// <summary>The loadout screen.</summary>
public sealed class MainStateStartGame : MainStateTask
{
    protected override void StartTask()
    {
        UIManager.Me.SwitchScreen(C.UI_START_GAME);
        UICustomizeCharacter.Me.Initialize();
        MusicManager.Me.SetRandomGameplayMusic();
    }
}
