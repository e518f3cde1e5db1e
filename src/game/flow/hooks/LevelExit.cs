namespace Mossgate.Game;

/// <summary>Wins the level when the player walks in.</summary>
public sealed class LevelExit : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        // The level runs on behind the results. A second win would refund purchases, or be credited to the next level.
        if (Utils.IsPlayer(other) && GameManager.Me.IsPlaying) GameManager.Me.LevelEndedWon();
    }
}
