/*
 * Sets world 1, level 1 before sending LevelSelected, so that whatever answers the event finds the
 * choice made.
 */
namespace Mossgate.Game;

/// <summary>Chooses the tutorial.</summary>
public sealed class MainStateLoadWorld1Level1 : MainStateTask
{
    protected override void StartTask()
    {
        Game.SetWorldLevelNumberAndName(1, 1);
        Game.SendMainStateEvent(MainStateEvents.LevelSelected);
    }
}
