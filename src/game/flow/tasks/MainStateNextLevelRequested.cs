namespace Mossgate.Game;

/// <summary>Chooses the following level; where there is none to play, the same one stays chosen.</summary>
public sealed class MainStateNextLevelRequested : MainStateTask
{
    protected override void StartTask()
    {
        var next = Game.GetNextLevelOfCurrentLevelAndWorld(Game.CurrentLevelNumber, Game.CurrentWorldNumber);
        if (next is { alreadyUnlocked: true, pastLastWorld: false })
        {
            Game.SetWorldLevelNumberAndName(next.world, next.level);
            Scene.Current.Online.Analytics.Send($"nextLevelClicked: world: {next.world}, level: {next.level}");
        }
        MusicManager.Me.SetRandomGameplayMusic();
        FinishTask();
    }
}
