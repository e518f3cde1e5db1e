/*
 * Follows one boss from OnStart, which notes his place and shows his name and health bar, to
 * OnLateUpdate, which reports his end to the top-level graph. A respawn can put him back through
 * ResetBossHealthAndState.
 */
namespace Mossgate.Game;

/// <summary>On a boss level's root: announces the boss, and ends the level when he is dead or gone.</summary>
public sealed class LevelInfo : Component
{
    public bool IsBossLevel;
    public HealthBase? Boss;
    public string? BossName;

    private bool eventSent;
    /// <summary>
    /// Null until OnStart has run; a reset before then restores his health but doesn't move him.
    /// </summary>
    private Vector2? bossInitialPosition;

    private string ShownName => string.IsNullOrWhiteSpace(BossName) ? "Boss" : BossName;

    public void ResetBossHealthAndState()
    {
        if (!Boss.Exists()) return;
        Boss.ResetHealth();
        if (bossInitialPosition is { } position) Boss.WorldPosition = position;
    }

    protected override void OnStart()
    {
        if (!Boss.Exists())
        {
            Log.Error($"Boss is null for level {GameManager.Me.CurrentLevelName}");
            return;
        }
        bossInitialPosition = Boss.WorldPosition;
        Announce("!");
        if (!UIGameHUD.Me.Exists()) return;
        UIGameHUD.Me.BossName?.text = ShownName;
        UIGameHUD.Me.ShowBossHealthBar(true);
    }

    protected override void OnLateUpdate()
    {
        // The flag lets the event out once, though the boss stays dead on the frames that follow.
        if (eventSent || (Boss.Exists() && !Boss.dead)) return;
        eventSent = true;
        Announce(" Defeated!");
        GameManager.Me.SendBossLevelEndedEvent();
    }

    private void Announce(string ending)
    {
        if (UIGameHUD.Me.Exists()) UIGameHUD.Me.ShowMessageText(ShownName + ending, 2);
    }
}
