/*
 * Takes him from death to his return: Die stops him and forces the Respawn state, which hides the
 * sprite, waits RespawnTime seconds and, on leaving, puts him at the place noted on entry. Nothing
 * here shows the sprite again.
 */
namespace Mossgate.Game;

// Death. He ends up hidden at the spawn point; whether he comes back is the top-level graph's decision.
public sealed partial class Player
{
    public float RespawnTime;

    private float respawnTimer;
    private Vector2 respawnPosition;

    public override void Die()
    {
        base.Die();
        ResetSkeletonAttachments();
        Speed = Vector2.Zero;
        fsm.ForceState(States.Respawn);
    }

    private void Respawn_Enter()
    {
        GameManager.Me.PlayerRespawnStateEntered();
        // Without a spawn point he comes back where he died.
        respawnPosition = GameManager.Me.LevelSpawnPoint?.Position ?? WorldPosition;
        ShowSprite(false);
    }

    private void Respawn_Update()
    {
        // The timer counts up from zero, which Respawn_Exit restores for the next death.
        if (Time.Sign((respawnTimer += Time.Delta) - RespawnTime) >= 0) fsm.ForceState(States.Normal);
    }

    private void Respawn_Exit()
    {
        GameManager.Me.SetFollowCameraTarget(null);
        (respawnTimer, WorldPosition, SpriteScale) = (0, respawnPosition, new Vector2(1.3f, 0.8f));
        GameManager.Me.PlayerDead();
    }
}
