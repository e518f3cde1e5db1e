namespace Mossgate.Game;

/// <summary>The reach of the menu's hero: he swings at every enemy and fireball that comes into it.</summary>
public sealed class MainMenuPlayerDemoCircleCollider : Component
{
    public MainMenuPlayerDemo? playerDemoScript;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Utils.IsEnemy(other) || other.Name.StartsWith("Projectile_FireBall", StringComparison.Ordinal))
            playerDemoScript?.OnEnemyEnteredRange();
    }
}
