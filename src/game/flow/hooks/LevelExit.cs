namespace Mossgate.Game;

/// <summary>Wins the level when the player walks in.</summary>
public sealed class LevelExit : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Utils.IsPlayer(other)) GameManager.Me.LevelEndedWon();
    }
}
