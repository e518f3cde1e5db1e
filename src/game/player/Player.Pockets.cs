/*
 * Keeps the counts of apples and coins and a list of picked item ids, and shows changes on the
 * HUD. The counting methods drop amounts of zero or less, then change the count and redraw its
 * text. Picked items go into the list, which HasItem and UseItem search by id. The HUD is looked
 * up at each use, so a count or an item still changes while there is no HUD.
 */
namespace Mossgate.Game;

// Apples, coins and keys. The counts are this level's; the game manager carries them to and from the save.
public sealed partial class Player
{
    public const int NUM_START_APPLES = 15;

    private readonly List<string> itemsPicked = [];

    public int NumApples = NUM_START_APPLES;
    public int NumCoins;

    private static UIGameHUD? Hud => UIGameHUD.Me.Exists() ? UIGameHUD.Me : null;

    public void DecrementApples(int amount)
    {
        if (amount <= 0) return;
        // Stops at zero: taking 5 from 3 apples leaves 0.
        NumApples = Math.Max(NumApples - amount, 0);
        UpdateAppleText();
    }

    public void PickedApple(int amount)
    {
        if (amount <= 0 || !GameManager.Me.IsPlaying) return;
        // Adds in long so that a huge amount can't wrap round to a negative count, then caps it:
        // 14 and 3 with a maximum of 15 give 15.
        NumApples = (int)Math.Min((long)NumApples + amount, GameManager.Me.MaxApples);
        UpdateAppleText();
    }

    public void PickedCoin(int amount)
    {
        if (amount <= 0 || !GameManager.Me.IsPlaying) return;
        NumCoins = int.CreateSaturating((long)NumCoins + amount);
        UpdateCoinText();
    }

    public void UpdateAppleText()
    {
        if (Hud?.AppleCountText is { } counter) counter.text = $"{NumApples}/{GameManager.Me.MaxApples}";
        else Log.Warning("UIGameHUD is null. Cannot update apple text");
    }

    public void UpdateCoinText()
    {
        if (Hud?.CoinCountText is { } counter) counter.text = $"{NumCoins}";
        else Log.Warning("UIGameHUD is null. Cannot update coin text");
    }

    public void PickItem(string? itemId, SceneObject? itemObject)
    {
        if (string.IsNullOrEmpty(itemId) || !itemObject.Exists())
        {
            Log.Error("Picked item is invalid.");
            return;
        }
        itemsPicked.Add(itemId);
        ShowPickedItem(itemObject.GetInChildren<SpriteRenderer>()?.sprite);
    }

    public bool HasItem(string? itemId) => itemId != null && itemsPicked.Contains(itemId);

    public void UseItem(string? itemId)
    {
        // Takes out one entry only, so an item picked twice is still held after one use.
        if (itemId != null && itemsPicked.Remove(itemId)) ShowPickedItem(null);
    }

    private static void ShowPickedItem(Sprite? sprite) => Hud?.ShowHidePickedItem(sprite);
}
