/*
 * A touch counts only while Pickable is set and the player's dash is still cooling down. The
 * refill then hides its sprite and starts RespawnTimer, which OnUpdate runs down until Respawn
 * restores both.
 */
namespace Mossgate.Game;

/// <summary>Gives the player's dash back, and grows again a little later.</summary>
public sealed class Refill : PlayerTrigger
{
    private const float RespawnTime = 2.5f, ShakeTime = 0.1f;

    public bool Pickable = true;
    public float RespawnTimer;
    public SpriteRenderer? Sprite;

    public override void OnPlayerTrigger(Player player)
    {
        // UseRefillDash clears the cooldown as it answers, so Pickable must be tested first;
        // otherwise a spent refill would still give a dash.
        if (!Pickable || !player.UseRefillDash()) return;

        (Pickable, RespawnTimer) = (false, RespawnTime);
        Sprite?.Enabled = false;
        GameManager.Me.ShakeCamera(ShakeTime);
        GameManager.Me.PlaySound("Refill", false);
    }

    public void Respawn()
    {
        Pickable = true;
        Sprite?.Enabled = true;
    }

    protected override void OnCreate()
    {
        Sprite ??= Get<SpriteRenderer>();
        if (Sprite is null) Log.Info("This refill has no spriterenderer attached to it");
    }

    protected override void OnUpdate()
    {
        if (Time.CountDown(ref RespawnTimer)) Respawn();
    }
}
