/*
 * Loads, starts, respawns and destroys the level and its player. LoadLevel takes the name in
 * NextLevelToLoad, and its callback replaces the old level, finds the spawn point and only then
 * loads the player, who is put there. The PlayerLoaded event tells the top-level graph that both
 * are in place but inactive; GameStarted activates them, so it belongs after that event. A
 * template that yields no object sends LevelLoadFailed instead. Unload clears the player, the
 * level and the pool.
 */
namespace Mossgate.Game;

// The life of a level and its player: loaded inactive, started together, destroyed together.
public sealed partial class GameManager
{
    public const string HubLevel = "Menu.Level.Selection";

    private const string PlayerTemplate = "Player";

    public int CurrentWorldNumber = 1, CurrentLevelNumber = 1;
    public int MaxTreasureChestsInThisLevel = 2;

    /// <summary>Where the player comes back; a checkpoint moves it.</summary>
    public SceneObject? LevelSpawnPoint { get; set; }

    /// <summary>
    /// LoadLevel copies this to CurrentLevelName when loading begins, so a later change here
    /// doesn't rename the level being played.
    /// </summary>
    public string? NextLevelToLoad { get; set; }
    public string? CurrentLevelName { get; private set; }
    public SceneObject? CurrentLevel { get; private set; }
    public Player? Player { get; private set; }
    /// <summary>
    /// Starts at zero with each loaded level and survives a respawn. The save gets it only through
    /// SetNumTreasureChests.
    /// </summary>
    public int CurLevelNumTreasureChestsFound { get; private set; }

    /// <summary>
    /// Already true while he waits inactive for GameStarted, so it doesn't mean that play has
    /// begun.
    /// </summary>
    public bool IsPlayerLoaded => Player.Exists();
    public bool IsTutorialLevel => CurrentWorldNumber == 1 && CurrentLevelNumber == 1;

    public string GetLevelName(int worldNumber, int levelNumber) => $"World.{worldNumber}.Level.{levelNumber}";

    public void SetWorldNumber(int worldNumber) => CurrentWorldNumber = worldNumber;

    /// <summary>
    /// Sets all three together so that the numbers and the name agree: (2, 3) makes the next level
    /// "World.2.Level.3". SetWorldNumber alone leaves the name as it was.
    /// </summary>
    public void SetWorldLevelNumberAndName(int worldNumber, int levelNumber) =>
        (CurrentWorldNumber, CurrentLevelNumber, NextLevelToLoad) =
            (worldNumber, levelNumber, GetLevelName(worldNumber, levelNumber));

    public bool IsBossLevel() => CurrentLevel?.Get<LevelInfo>() is { IsBossLevel: true };

    public void RestoreBossHealthAndState() => CurrentLevel?.Get<LevelInfo>()?.ResetBossHealthAndState();

    /// <summary>Gets the next level's files ready, so that the frame that loads it has only copies to make.</summary>
    public void PrepareLevel()
    {
        // The name and the world number must be chosen before this call, since both paths are
        // built from them here.
        Scene.Content.Prepare(C.RES_LEVELS + NextLevelToLoad);
        Scene.Content.Prepare(MainCamera.BackgroundOf(CurrentWorldNumber));
        Scene.Content.Prepare(PlayerTemplate);
    }

    public void LoadLevel()
    {
        CurrentLevelName = NextLevelToLoad;
        if (string.IsNullOrEmpty(CurrentLevelName)) Log.Error("Level name cannot be empty!");
        else Scene.LoadAsync(C.RES_LEVELS + CurrentLevelName, OnLevelLoaded);
    }

    public void OnRandomLevelLoaded(SceneObject levelObject)
    {
        // Takes a level that is already instantiated, so it skips LoadAsync and
        // InstantiateForLevel. The camera has no boundary after SetCurrentLevel; RespawnPlayer is
        // what sets it on this path.
        CurLevelNumTreasureChestsFound = 0;
        SetCurrentLevel(levelObject);
        Scene.Display.Foresee(levelObject);
        InitializePostLevelLoaded();
        levelObject.SetActive(false);
    }

    public void SetCurrentLevel(SceneObject? levelObject)
    {
        // The old level goes before the new one is stored, so never pass the level that is already
        // current: it would be destroyed and then kept. Null just leaves no level.
        DestroyLevel();
        CurrentLevel = levelObject;
    }

    public void Unload()
    {
        (CurrentLevelName, LevelSpawnPoint) = (null, null);
        UIGameHUD.Me.UnloadLevel();
        UnloadPlayer();
        DestroyLevel();
    }

    public void GameStarted()
    {
        // Set before anything is activated, so that code woken by the activation already finds
        // IsPlaying true.
        GameStatus = GamePlayStatus.Started;
        CurrentLevel?.SetActive(true);
        Player?.Object.SetActive(true);
        ResetCoinsApplesAndTreasureChestCount();
        EnableFollowCamera(true);
        ToggleAudioListeners(true);
    }

    public void IncrementTreasureChestFoundCount()
    {
        CurLevelNumTreasureChestsFound++;
        UpdateTreasureChestUICount();
    }

    public void UpdateTreasureChestUICount()
    {
        if (UIGameHUD.Me.Exists()) UIGameHUD.Me.TreasureChestCountText?.text = $"{CurLevelNumTreasureChestsFound}";
    }

    /// <summary>He comes back where the level began, whose pictures may have been let go while he was away.</summary>
    public void PlayerRespawnStateEntered()
    {
        ScreenFader.Me.FadeIn();
        Scene.Display.Foresee(CurrentLevel);
    }

    public void PlayerDead() => SendMainStateEvent(MainStateEvents.PlayerDied);

    public void PlayerRespawned() => ResetFallingPlatforms();

    public void RespawnPlayer()
    {
        if (!Player.Exists()) return;
        ResetFallingPlatforms();
        // He is moved and the platforms are reset while he may still be inactive, so that he
        // doesn't reappear at the place of his death or over a fallen platform.
        MovePlayerToSpawnPoint(Player);
        Player.Object.SetActive(true);
        Player.Health?.ResetHealth();
        Player.ShowSprite(true);
        // The same event as after a first load, so the graph handles a respawn and a fresh player
        // alike.
        SendMainStateEvent(MainStateEvents.PlayerLoaded);
        SetCameraBoundary();
        SetFollowCameraTarget(Player.Object);
    }

    /// <summary>
    /// Stops it at once: a level that is on its way out must not spawn anything into the pool that was just reset.
    /// </summary>
    private static void Discard(SceneObject? obj)
    {
        obj?.SetActive(false);
        obj?.Destroy();
    }

    private static void ResetFallingPlatforms()
    {
        // Platforms that are disabled are passed over.
        foreach (var platform in Scene.FindAll<FallingPlatform>().Where(platform => platform.Enabled)) platform.ResetPlatform();
    }

    private void OnLevelLoaded(Template? template)
    {
        Track($"levelLoaded-{CurrentLevelName ?? "NullLevel"}");
        // On failure the method stops before SetCurrentLevel, so the previous level, if any, is
        // left in place.
        if (InstantiateForLevel(template, C.RES_LEVELS + CurrentLevelName) is not { } level) return;

        CurLevelNumTreasureChestsFound = 0;
        SetCurrentLevel(level);
        // This frame is hidden by the loading screen, unlike the one on which the first coin falls.
        Physics.Rehearse();
        // Needs the new level to be current: it looks for the boundary inside it and asks
        // IsBossLevel, and DestroyLevel has just cleared the old boundary.
        SetCameraBoundary();
        InitializePostLevelLoaded();
        UIGameHUD.Me.ShowBossHealthBar(IsBossLevel());
        level.SetActive(false);
    }

    private void InitializePostLevelLoaded()
    {
        LevelSpawnPoint = Utils.FindObject(CurrentLevel, "LevelSpawnPoint");
        LoadPlayer();
    }

    private void LoadPlayer() => Scene.LoadAsync(PlayerTemplate, OnPlayerLoaded);

    private void OnPlayerLoaded(Template? template)
    {
        UnloadPlayer();
        // Null here means that no player could be made. Player then stays null and PlayerLoaded
        // isn't sent.
        if ((Player = InstantiateForLevel(template, PlayerTemplate)?.Get<Player>()) is null) return;

        ResetFallingPlatforms();
        Player.Object.SetActive(false);
        MovePlayerToSpawnPoint(Player);
        SendMainStateEvent(MainStateEvents.PlayerLoaded);
    }

    private SceneObject? InstantiateForLevel(Template? template, string path)
    {
        SceneObject made;
        try
        {
            // A missing template is thrown as an exception so that it takes the same way out as a
            // failed instantiation: the event, the log entry and a null result. The player goes
            // through here too, so LevelLoadFailed may also mean that he is the one missing.
            made = template?.Instantiate() ?? throw new FileNotFoundException($"There is no template {path}");
        }
        catch (Exception e)
        {
            SendMainStateEvent(MainStateEvents.LevelLoadFailed);
            Log.Error($"GameManager->OnLoadLevel: Level instantiation failed. Message: {e.Message}");
            return null;
        }
        // Its pictures are readied while it waits, inactive, to be shown.
        Scene.Display.Foresee(made);
        return made;
    }

    private void DestroyLevel()
    {
        ObjectPoolManager.Me.ResetPool();
        Discard(CurrentLevel);
        CurrentLevel = null;
        followCameraObject?.Boundary = null;
    }

    private void ResetCoinsApplesAndTreasureChestCount()
    {
        // The player plays with his own counters, filled from the save but never below the
        // minimum: 2 saved apples become 5, and 12 stay 12. LevelEndedWon writes them back.
        if (Player.Exists())
        {
            (Player.NumApples, Player.NumCoins) = (Math.Max(NumApples, MIN_APPLES), Math.Max(NumCoins, MIN_COINS));
            Player.UpdateAppleText();
            Player.UpdateCoinText();
        }
        UpdateTreasureChestUICount();
    }

    private void UnloadPlayer()
    {
        Discard(Player?.Object);
        Player = null;
    }

    private void MovePlayerToSpawnPoint(Player player)
    {
        // Without a spawn point he stays where he is.
        if (LevelSpawnPoint.Exists()) player.WorldPosition = LevelSpawnPoint.Position;
    }
}
