namespace Mossgate.Game;

/// <summary>A character's health. Enemies get more of it as the game goes on, and the tutorial can't kill the player.</summary>
public sealed class Health : HealthBase
{
    private const int GodHealth = 99_999_999;

    /// <summary>Seconds from the death to its event, for the body to fall.</summary>
    public float DieEventsAfterTime = 1;
    public Collider? myCollider;

    private Entity? entity;

    private bool IsPlayersOwn => entity is { IsPlayer: true };

    /// <summary>A point more for each three levels and three for each world, up to three times what was authored.</summary>
    public static int ScaledForEnemy(int authored, int world, int level) =>
        world == 1 && level <= 3 ? authored : Math.Min(authored + level / 3 + 3 * Math.Max(0, world - 1), authored * 3);

    public void SetUIHealthBar()
    {
        if (Get<Player>() != null && UIHealthBar.instance.Exists()) UIHealthBar.instance.setHealthBar(health, maxHealth);
    }

    public override bool TakeDamage(int amount, bool isCriticalHit)
    {
        if (IsPlayersOwn && GameManager.Me is { IsPlaying: true, IsTutorialLevel: true } && amount >= health)
        {
            isInfiniteHealth = true;
            if (UIGameHUD.Me.Exists()) UIGameHUD.Me.ShowMessageText("在教程模式里玩家不会死亡", 2);
        }
        if (!base.TakeDamage(amount, false)) return false;

        entity?.DamageReceived(amount, health, maxHealth);
        ShowDamageNumber(myCollider, amount, isCriticalHit);
        return true;
    }

    public override bool TakeHeal(int amount)
    {
        if (!base.TakeHeal(amount)) return false;
        entity?.HealingReceived(amount, health, maxHealth);
        GameManager.Me.ShakeCamera();
        return true;
    }

    public override void Die()
    {
        base.Die();
        CallLater(DieEventsAfterTime, OnDeathEvent.Raise);
        entity?.Die();
    }

    public override void ResetHealth()
    {
        base.ResetHealth();
        SetUIHealthBar();
    }

    protected override void OnStart()
    {
        if (Utils.IsEnemy(Object))
            maxHealth = ScaledForEnemy(maxHealth, GameManager.Me.CurrentWorldNumber, GameManager.Me.CurrentLevelNumber);
        (health, entity, myCollider) = (maxHealth, Get<Entity>(), myCollider ?? Get<Collider>());
        SetUIHealthBar();
        if (IsPlayersOwn && SettingsManager.Me.GodMode && Scene.Device.IsDevelopmentRun) health = maxHealth = GodHealth;
    }
}
