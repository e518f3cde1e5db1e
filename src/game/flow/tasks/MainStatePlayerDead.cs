namespace Mossgate.Game;

/// <summary>Brings the player back, except where a death ends the attempt.</summary>
public sealed class MainStatePlayerDead : MainStateTask
{
    protected override void StartTask()
    {
        if (Game.IsBossLevel() || Game.IsDifficulty(GameManager.GameDifficultyOptions.Hard))
            MusicManager.Me.PlayGameplayMusic(false);
        else Game.RespawnPlayer();
    }
}
