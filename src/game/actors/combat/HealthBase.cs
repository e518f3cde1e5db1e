namespace Mossgate.Game;

/// <summary>What all damage and healing goes through, so that an attacker needn't know what it has hit.</summary>
public class HealthBase : Component
{
    private const float LabelClearance = 20;

    public Signal OnTakeDamageEvent = new(), OnTakeHealEvent = new(), OnDeathEvent = new(), OnHealthResetEvent = new();
    public int maxHealth = 1, health = 1;
    public bool isInfiniteHealth, dead, isPlayer;
    public bool invincible, becomeInvincibleOnHit;
    public float invincibleTimeOnHit = 0.5f;

    private float invincibleTimer;

    /// <summary>A bar that floats over the collider's object; none where there is no HUD.</summary>
    public static HealthBar? CreateFloatingBar(SceneObject owner, Collider? collider)
    {
        if (!UIGameHUD.Me.Exists()) return null;
        var bar = UIGameHUD.Me.GetHealthBar(owner);
        bar.SetPosition(owner.Position + new Vector2(0, (collider?.Bounds.Height ?? 0) + LabelClearance));
        return bar;
    }

    public virtual bool HasMaxHealth() => health == maxHealth;

    public virtual bool TakeDamage(int amount) => TakeDamage(amount, false);

    /// <summary>False when the hit is refused.</summary>
    public virtual bool TakeDamage(int amount, bool isCriticalHit)
    {
        if (GameManager.Me.GameStatus == GameManager.GamePlayStatus.Ended || dead || invincible) return false;

        if (!isInfiniteHealth) health = Math.Max(0, health - amount);
        OnTakeDamageEvent.Raise();
        if (health <= 0)
        {
            Die();
            return true;
        }

        if (becomeInvincibleOnHit) (invincible, invincibleTimer) = (true, invincibleTimeOnHit);
        GameManager.Me.ShakeCamera();
        return true;
    }

    /// <summary>False when there was nothing to heal, or no play is under way.</summary>
    public virtual bool TakeHeal(int amount)
    {
        if (!GameManager.Me.IsPlaying || dead || health == maxHealth) return false;
        health = Math.Min(maxHealth, health + amount);
        OnTakeHealEvent.Raise();
        return true;
    }

    public virtual void Die()
    {
        dead = true;
        GameManager.Me.ShakeCamera();
    }

    public virtual void ResetHealth()
    {
        health = maxHealth;
        OnHealthResetEvent.Raise();
        dead = false;
    }

    protected void ShowDamageNumber(Collider? collider, int amount, bool isCriticalHit)
    {
        if (collider != null && UIGameHUD.Me.Exists())
            UIGameHUD.Me.ShowDamageText(amount, WorldPosition + new Vector2(0, collider.Bounds.Extents.Y + LabelClearance),
                isCriticalHit);
    }

    protected override void OnUpdate()
    {
        if (Time.CountDown(ref invincibleTimer)) invincible = false;
    }
}
