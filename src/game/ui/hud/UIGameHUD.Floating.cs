namespace Mossgate.Game;

// What floats over things in the level. A text may be delivered frames later, so each request carries its own amount.
public sealed partial class UIGameHUD
{
    public void ShowCoinText(int amount, Vector2 position) =>
        ObjectPoolManager.Me.GetObject("UI/CoinText", text => CoinLoadCallback(text, amount), position);

    public void ShowAppleText(int amount, Vector2 position) =>
        ObjectPoolManager.Me.GetObject("UI/AppleText", text => AppleLoadCallback(text, amount), position);

    public void ShowDamageText(int damage, Vector2 position, bool isCriticalHit) =>
        ObjectPoolManager.Me.GetObject("UI/DamageText", text => DamageTextLoadCallback(text, damage, isCriticalHit), position);

    /// <summary>A new bar that follows <paramref name="parent"/> and dies with it.</summary>
    public HealthBar GetHealthBar(SceneObject parent)
    {
        var bar = Scene.Content.FindTemplate("UI/HealthBar")?.Instantiate(parent: parent).Get<HealthBar>()
            ?? throw new InvalidOperationException("UI/HealthBar is missing, or is no health bar");
        bar.Initialize();
        return bar;
    }

    private static void CoinLoadCallback(SceneObject? obj, int amount)
    {
        obj?.Get<CoinText>()?.SetText(amount);
        obj?.SetActive(true);
    }

    private static void AppleLoadCallback(SceneObject? obj, int amount) => CoinLoadCallback(obj, amount);

    private static void DamageTextLoadCallback(SceneObject? obj, int damage, bool isCriticalHit)
    {
        obj?.Get<DamageText>()?.SetDamageText(damage, isCriticalHit);
        obj?.SetActive(true);
    }
}
