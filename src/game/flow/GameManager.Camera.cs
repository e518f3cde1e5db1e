namespace Mossgate.Game;

// The three views: following the player, the main menu, and the loading screen.
public sealed partial class GameManager
{
    private static readonly Vector2 MainMenuCameraPosition = new(0, -26);

    // How much the camera shows under the hero's feet. Against a boss it looks higher, so that in a window of 720 lines,
    // whose view is 180 high, his sword stays in it at the top of his leap.
    private const float LevelRoomBelow = 44, BossRoomBelow = 34;

    // The arena's lower ledges lie up to six rows over the knight's floor, so that the hero stands on them up to seven tiles
    // above it, and from each he sees the knight whole.
    private const float HighestArenaLedge = 7 * TileMap.CellSize;

    // Where the knight's picture reaches around his feet, in every pose that he strikes on his floor.
    private static readonly Box KnightReachOnFloor = new(-52, -6, 52, 78);

    public FollowCamera? followCameraObject;
    public SceneObject? MenuBackgroundObject, LoadingScreenObject;
    public SkeletonAnimation? mainMenuPlayerSkeleton, loadingScreenPlayerSkeleton;
    public float CamOrthoSizeGameplay = 100, CamOrthoSizeMainMenu = 70;

    public void SetFollowCameraTarget(SceneObject? target)
    {
        if (followCameraObject is null) return;
        followCameraObject.Target = target;
        followCameraObject.TargetStands = target?.Get<Actor>() is { } actor ? () => actor.onGround : null;
    }

    public void EnableFollowCamera(bool enable)
    {
        followCameraObject?.Enabled = enable;
        MainCamera.Me.Main.OrthographicSize = enable ? CamOrthoSizeGameplay : CamOrthoSizeMainMenu;
    }

    public void ToggleAudioListeners(bool enablePlayerAudioListener)
    {
        Player?.Get<AudioListener>()?.Enabled = enablePlayerAudioListener;
        MainCamera.Me.Get<AudioListener>()?.Enabled = !enablePlayerAudioListener;
    }

    public void ResetCameraForMainMenu() => ParkCamera(MainMenuCameraPosition);

    public void ResetCameraForLoadingScreen() => ParkCamera(Vector2.Zero);

    public void LeaveGamePlayAndGoToMainMenu()
    {
        GameStatus = GamePlayStatus.NotInGamePlay;
        ResetCameraForMainMenu();
        ToggleAudioListeners(false);
    }

    public void ShowMainMenuScene(bool show)
    {
        MenuBackgroundObject?.SetActive(show);
        MainCamera.Me.ShowDefaultBackground(show);
        if (show) RefreshPlayerSkeleton(mainMenuPlayerSkeleton);
    }

    public void ShowLoadingScreen(bool show)
    {
        LoadingScreenObject?.SetActive(show);
        if (!show) return;
        ResetCameraForLoadingScreen();
        ToggleAudioListeners(false);
        RefreshPlayerSkeleton(loadingScreenPlayerSkeleton);
    }

    /// <summary>Dresses a display character in what is equipped, as far as that can be done.</summary>
    public void RefreshPlayerSkeleton(SkeletonAnimation? skeleton)
    {
        if (skeleton?.skeleton is not { } data) return;
        skeleton.SetAttachment(Entity.WeaponSlot,
            WeaponList?.Weapons.WithId(GetItemEquipped(BuyableWeapon.Type))?.BladeAttachmentName);
        if (SkinList?.Skins.WithId(GetItemEquipped(BuyableSkin.Type))?.SkinName is { } skin && data.HasSkin(skin))
            skeleton.SetSkin(skin);
    }

    private void ParkCamera(Vector2 position)
    {
        EnableFollowCamera(false);
        MainCamera.Me.WorldPosition = position;
    }

    private void SetCameraBoundary()
    {
        followCameraObject?.roomBelow = IsBossLevel() ? BossRoomBelow : LevelRoomBelow;
        followCameraObject?.Companion = IsBossLevel() ? KnightOnHisFloor : null;
        followCameraObject?.Covered = UIGameHUD.Me.CoveredEdges;
        if (Utils.FindObject(CurrentLevel, "CameraBoundary") is { } boundary)
            followCameraObject?.Boundary = boundary.Get<Collider>();
        else Log.Error("Error: CameraBoundary object doesn't exist!");
    }

    /// <summary>
    /// Where the knight fights on his floor, which the camera shows beside the hero, clear of the HUD. Once the hero climbs
    /// above the arena's lower ledges it lets go of the floor three times as fast as he rises, so that on his way to the chests
    /// he soon sees what is above him again, with no jolt.
    /// </summary>
    private Box? KnightOnHisFloor()
    {
        if (CurrentLevel?.Get<LevelInfo>()?.Boss?.Get<BossDarkKnight>() is not { } knight || !Player.Exists()) return null;
        var reach = KnightReachOnFloor.Shifted(new Vector2(knight.WorldPosition.X, knight.groundY));
        var climbed = Player.WorldPosition.Y - (knight.groundY + HighestArenaLedge + TileMap.CellSize / 2);
        return reach with { Bottom = MathF.Min(reach.Bottom + 3 * MathF.Max(0, climbed), reach.Top) };
    }
}
