/*
 * Keeps the lasting state of the game as typed properties and methods over SaveGameManager's
 * key-value store. Everything passes through Read and Write, which fall back to a default or drop
 * the value while there is no save manager, so Load must run after that manager exists. Changes
 * reach the store at once, but writing it out is left to a call of Save, such as the one in
 * LevelEndedWon. The keys are part of the save format: a key spelled anew no longer finds the
 * value stored under the old one.
 */
namespace Mossgate.Game;

// Everything that is kept between runs. Every save key of the game is spelled here, and nowhere else.
public sealed partial class GameManager
{
    /// <summary>
    /// The least that a player starts a level with, whatever the save says, and also what a new
    /// game is given.
    /// </summary>
    public const int MIN_APPLES = 5, MIN_COINS = 0;
    public const string StarterSkin = "Skin.Default", StarterWeapon = "Weapon.BasicWoodenSword",
        StarterAbility = "Ability.BasicAppleThrow";

    private const string NoItemId = "NullItemId";

    /// <summary>
    /// Stored in the save, so the numbers must keep their meaning. Casual is zero and thus also
    /// what Read falls back to.
    /// </summary>
    public enum GameDifficultyOptions
    {
        Casual = 0,
        Hard = 1,
    }

    public int GameLaunchCount
    {
        get => Read<int>("Game.Launch.Count");
        set => Write("Game.Launch.Count", value);
    }

    public GameDifficultyOptions GameDifficulty
    {
        get => Read<GameDifficultyOptions>("Game.Difficulty");
        set => Write("Game.Difficulty", value);
    }

    public int NumApples
    {
        get => Read<int>("Player.Apples");
        set => Write("Player.Apples", value);
    }

    public int NumCoins
    {
        get => Read<int>("Player.Coins");
        set => Write("Player.Coins", value);
    }

    public bool MusicOn
    {
        // The fallback is true, so sound is on until the player turns it off; a plain Read would
        // give false.
        get => Read(C.OPTIONS_MUSIC_ON, true);
        set => Write(C.OPTIONS_MUSIC_ON, value);
    }

    public bool SFXOn
    {
        get => Read(C.OPTIONS_SFX_ON, true);
        set => Write(C.OPTIONS_SFX_ON, value);
    }

    /// <summary>Counts the launch, and on the very first sets up a new game.</summary>
    public void Load()
    {
        // Counted before the check, so that later launches, which return early, are counted too.
        GameLaunchCount++;
        if (IsFirstLaunchComplete()) return;

        SetFirstLaunchComplete();
        GameDifficulty = GameDifficultyOptions.Casual;
        UnlockWorld(1);
        UnlockLevel(1, 1);
        (string, string)[] starters =
            [(BuyableSkin.Type, StarterSkin), (BuyableWeapon.Type, StarterWeapon), (BuyableAbility.Type, StarterAbility)];
        // Each starter is marked as bought as well as equipped, so that IsItemBought holds for
        // what he wears from the beginning.
        foreach (var (type, id) in starters)
        {
            BuyItem(id);
            SetItemEquipped(type, id);
        }
        (NumCoins, NumApples) = (MIN_COINS, MIN_APPLES);
    }

    public bool IsFirstLaunchComplete() => Read<bool>("Game.First.Launch.Complete");

    public void SetFirstLaunchComplete() => Write("Game.First.Launch.Complete", true);

    public bool IsDifficulty(GameDifficultyOptions difficulty) => GameDifficulty == difficulty;

    /// <summary>
    /// World 1 is open even when nothing can be read from the save, and so is level 1 of it below.
    /// </summary>
    public bool IsWorldUnlocked(int worldNumber) => worldNumber == 1 || Read<bool>($"World.{worldNumber}");

    public void UnlockWorld(int worldNumber)
    {
        Write($"World.{worldNumber}", true);
        Track($"worldUnlocked - world: {worldNumber}");
    }

    public bool IsLevelUnlocked(int worldNumber, int levelNumber) =>
        (worldNumber, levelNumber) == (1, 1) || Read<bool>($"Level.{worldNumber}.{levelNumber}");

    public void UnlockLevel(int worldNumber, int levelNumber)
    {
        Write($"Level.{worldNumber}.{levelNumber}", true);
        Track($"levelUnlocked - world: {worldNumber}, level: {levelNumber}");
    }

    /// <summary>
    /// Falls back to Casual, so this value alone can't tell a level never won from one won on
    /// Casual.
    /// </summary>
    public GameDifficultyOptions GetLevelWonDifficulty(int worldNumber, int levelNumber) =>
        Read<GameDifficultyOptions>($"Level.Won.Difficulty.{worldNumber}.{levelNumber}");

    public void SetLevelWonDifficulty(int worldNumber, int levelNumber) =>
        Write($"Level.Won.Difficulty.{worldNumber}.{levelNumber}", GameDifficulty);

    public int GetNumTreasureChests(int worldNumber, int levelNumber) => Read<int>($"TreasureChests.{worldNumber}.{levelNumber}");

    public void SetNumTreasureChests(int worldNumber, int levelNumber)
    {
        // Stores the running count of the level being played, whatever numbers are passed, and
        // doesn't compare it with the old one; LevelEndedWon does that first.
        Write($"TreasureChests.{worldNumber}.{levelNumber}", CurLevelNumTreasureChestsFound);
        Track($"numTreasureChestsFound - world: {worldNumber}, level: {levelNumber}, num: {CurLevelNumTreasureChestsFound}");
    }

    /// <summary>
    /// Starters are given and not earned, so BuyItem and UnlockItem use this to keep them out of
    /// the analytics.
    /// </summary>
    public bool IsItemDefault(string? itemId) => itemId is StarterSkin or StarterWeapon or StarterAbility;

    public bool IsItemBought(string? itemId) => Read<bool>($"Item.Bought.{itemId}");

    public void BuyItem(string? itemId)
    {
        // Only records the purchase; no coins are taken here.
        Write($"Item.Bought.{itemId}", true);
        if (!IsItemDefault(itemId)) Track($"itemBought-{itemId ?? NoItemId}");
    }

    public bool IsItemUnlocked(string? itemId) => Read<bool>($"Item.Unlocked.{itemId}");

    public void UnlockItem(string? itemId)
    {
        Write($"Item.Unlocked.{itemId}", true);
        if (!IsItemDefault(itemId)) Track($"itemUnlocked-{itemId ?? NoItemId}");
    }

    /// <summary>
    /// One id is kept for each item type, so equipping another weapon replaces the last. Null when
    /// none is stored.
    /// </summary>
    public string? GetItemEquipped(string itemType) => Read<string?>($"Item.Equipped.{itemType}");

    public bool IsItemEquipped(string itemType, string? itemId) => GetItemEquipped(itemType) == itemId;

    public void SetItemEquipped(string itemType, string? itemId)
    {
        Write($"Item.Equipped.{itemType}", itemId);
        Track($"equipItem-{itemId ?? NoItemId}");
    }

    /// <summary>A weapon or an ability has been found in a level, and not yet bought.</summary>
    public bool IsNewItemAvailableToBuyInShop() =>
        Enumerable.Concat<BuyableItem>(WeaponList?.Weapons ?? [], AbilityList?.Abilities ?? [])
        .Any(item => !string.IsNullOrWhiteSpace(item.ItemId) && IsItemUnlocked(item.ItemId) && !IsItemBought(item.ItemId));

    public bool HasGotCoinsForRatingGame() => Read<bool>("Has.Rated.Game.For.Coins");

    public void SetRatedGameForCoins()
    {
        Write("Has.Rated.Game.For.Coins", true);
        Track("ratedGameForCoins");
    }

    /// <summary>
    /// Without a fallback the result is the type's default: 0, false, or null for a string, which
    /// is why the string getter is nullable.
    /// </summary>
    private static T Read<T>(string key, T fallback = default!) =>
        SaveGameManager.Me.Exists() ? SaveGameManager.Me.GetGamePropertyWithDefault(key, fallback) : fallback;

    private static void Write<T>(string key, T value)
    {
        if (SaveGameManager.Me.Exists()) SaveGameManager.Me.SetGameProperty(key, value);
    }
}
