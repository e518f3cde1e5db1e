namespace Mossgate.Game;

/// <summary>Plays the hero behind the main menu: shows him one enemy at a time, and decides when he attacks it.</summary>
public sealed class MainMenuPlayerDemo : Component
{
    private const int EndlessApples = 10000;
    private const float SecondsBetweenEnemies = 3, JumpThrowDelay = 0.3f, ChanceToHoldBack = 0.1f;
    private static readonly Vector2 ArrivalPuffOffset = new(0, 16);

    private Player player = null!;
    private float timeToCast = 5, timeBeforeNextSpawn = 5, jumpThrowTimer;
    private bool noMoreEnemies;

    /// <summary>The bounds of the pause between two attacks, in seconds.</summary>
    public float minTimeToCast = 2, maxTimeToCast = 5;

    public SceneObject[] enemiesOnGround = [], enemiesAboveGround = [];

    public static void EnableDisableEnemies(SceneObject?[]? enemyArray, bool enable)
    {
        foreach (var enemy in enemyArray ?? [])
        {
            if (enemy.Exists()) enemy.SetActive(enable);
        }
    }

    public static bool AreEnemiesLeft(SceneObject?[]? enemyArray, bool checkIfEnabled)
    {
        foreach (var enemy in enemyArray ?? [])
        {
            if (enemy.Exists() && (enemy.ActiveSelf || !checkIfEnabled) && enemy.Get<HealthBase>() is { dead: false })
                return true;
        }

        return false;
    }

    /// <summary>Shows one of the group's living enemies, if it has any. One that fails to show counts as none.</summary>
    public static bool EnableRandomEnemy(SceneObject?[]? enemyArray)
    {
        var candidates = Array.FindAll(enemyArray ?? [], enemy =>
            enemy.Exists() && enemy.Get<HealthBase>() is not { dead: true });
        if (candidates.Length == 0) return false;

        var chosen = Rng.Pick(candidates)!;
        try
        {
            chosen.SetActive(true);
            Utils.PlayVFX("Particles/Death_Enemy", chosen.Position + ArrivalPuffOffset);
            return true;
        }
        catch (Exception e)
        {
            // Put away, so that the other group's enemy, shown in its place, is the only one.
            chosen.SetActive(false);
            Log.Warning($"The demo could not show an enemy: {e.Message}");
            return false;
        }
    }

    public void ShowJustOneEnemy()
    {
        HideEnemies();
        var (first, second) = Rng.Value > 0.5f ? (enemiesOnGround, enemiesAboveGround) : (enemiesAboveGround, enemiesOnGround);
        if (!EnableRandomEnemy(first)) EnableRandomEnemy(second);
    }

    public void OnEnemyEnteredRange() => player.Attack();

    protected override void OnCreate() =>
        player = Get<Player>() ?? throw new InvalidOperationException("The demo needs a player");

    // He wears the skin that was last put on in the shop, but keeps the sword that the fight is staged for.
    protected override void OnEnable()
    {
        GameManager.Me.RefreshPlayerSkeleton(Object.GetInChildren<SkeletonAnimation>());
        player.SetSkeletonWeapon();
    }

    protected override void OnStart()
    {
        player.NumApples = EndlessApples;
        player.EquipWeapon("Weapon.HeavyWoodenSword");
        player.SetSkeletonWeapon();
        player.EquipAbility("Ability.BasicAppleThrow");
        HideEnemies();
    }

    protected override void OnUpdate()
    {
        if (noMoreEnemies) return;

        var (onGround, inAir) = (AreEnemiesLeft(enemiesOnGround, true), AreEnemiesLeft(enemiesAboveGround, true));
        if (onGround || inAir) Fight(onGround, inAir);
        else AwaitNextEnemy();
    }

    private void HideEnemies()
    {
        EnableDisableEnemies(enemiesOnGround, false);
        EnableDisableEnemies(enemiesAboveGround, false);
    }

    private void AwaitNextEnemy()
    {
        if (Time.Sign(timeBeforeNextSpawn) > 0)
        {
            timeBeforeNextSpawn -= Time.Delta;
            return;
        }

        ShowJustOneEnemy();
        noMoreEnemies = !AreEnemiesLeft(enemiesOnGround, false) && !AreEnemiesLeft(enemiesAboveGround, false);
        timeBeforeNextSpawn = SecondsBetweenEnemies;
    }

    private void Fight(bool onGround, bool inAir)
    {
        timeToCast -= Time.Delta;
        if (Time.Sign(timeToCast) < 0)
        {
            timeToCast = Rng.Range(minTimeToCast, maxTimeToCast);
            if (!Rng.Chance(ChanceToHoldBack) && onGround) player.UseAbility();
            else if (inAir)
            {
                player.Jump();
                jumpThrowTimer = JumpThrowDelay;
            }
        }

        if (Time.CountDown(ref jumpThrowTimer)) player.UseAbility();
    }
}
