/*
 * Records a win and works out what it opens. LevelEndedWon saves the player's counters, unlocks
 * the next level through UnlockNextLevelAndWorld, writes the save and only then tells the
 * top-level graph. GetNextLevelOfCurrentLevelAndWorld just computes and changes nothing.
 */
namespace Mossgate.Game;

// Winning a level, and which one comes next.
public sealed partial class GameManager
{
    public const int MAX_WORLDS = 3, MAX_LEVELS_PER_WORLD = 10;
    public const int MAX_WORLDS_DEVELOPED = 3, MAX_LEVELS_DEVELOPED_IN_WORLD_3 = 0;

    public void LevelEndedWon()
    {
        var (world, level) = (CurrentWorldNumber, CurrentLevelNumber);
        GameStatus = GamePlayStatus.Ended;
        SetLevelWonDifficulty(world, level);
        if (Player.Exists())
        {
            (NumApples, NumCoins) = (Player.NumApples, Player.NumCoins);
            Scene.Online.Analytics.Send($"levelEnded: {CurrentLevelName}", ("Apples", $"{NumApples}"), ("Coins", $"{NumCoins}"));
        }
        // Only a better count replaces the saved one, so replaying a level can't lower it.
        if (CurLevelNumTreasureChestsFound > GetNumTreasureChests(world, level)) SetNumTreasureChests(world, level);

        UnlockNextLevelAndWorld();
        SaveGameManager.Me.Save();
        SendLevelEndedEvent();
    }

    public NextLevelResult GetNextLevelOfCurrentLevelAndWorld(int currentLevel, int currentWorld)
    {
        // Level 4 of world 1 leads to level 5. Level 10 of world 2 leads to level 1 of world 3
        // with newWorld true, and level 10 of world 3 would lead to world 4, so pastLastWorld is
        // true.
        var crosses = IsLastLevelOfTheWorld(currentLevel);
        var (level, world) = crosses ? (1, currentWorld + 1) : (currentLevel + 1, currentWorld);
        var pastLastWorld = crosses && world > MAX_WORLDS;
        var playable = !pastLastWorld && !IsLevelNotDesignedYet(world, level) && IsWorldUnlocked(world)
            && IsLevelUnlocked(world, level);
        return new NextLevelResult(level, world, playable, pastLastWorld, crosses && !pastLastWorld);
    }

    public (int level, int world) UnlockNextLevelAndWorld()
    {
        // The result is computed before the unlocking, so its alreadyUnlocked tells how things
        // stood until now.
        var next = GetNextLevelOfCurrentLevelAndWorld(CurrentLevelNumber, CurrentWorldNumber);
        if (next.newWorld) UnlockWorld(next.world);
        if (!next.pastLastWorld) UnlockLevel(next.world, next.level);
        return (next.level, next.world);
    }

    /// <summary>
    /// With a limit of 0, each level of world 3 from 1 up counts as not designed, even once it is
    /// unlocked.
    /// </summary>
    public bool IsLevelNotDesignedYet(int worldNumber, int levelNumber) =>
        worldNumber == MAX_WORLDS_DEVELOPED && levelNumber > MAX_LEVELS_DEVELOPED_IN_WORLD_3;

    public bool IsLastLevelOfTheWorld(int levelNumber) => levelNumber >= MAX_LEVELS_PER_WORLD;

    public void SendLevelEndedEvent() => SendMainStateEvent(MainStateEvents.LevelEnded);

    public void SendBossLevelEndedEvent() => SendMainStateEvent(MainStateEvents.BossLevelEnded);
}
