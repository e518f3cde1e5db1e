namespace Mossgate.Game;

// The three views: following the player, the main menu, and the loading screen.
public sealed partial class GameManager
{
    private static readonly Vector2 MainMenuCameraPosition = new(0, -26);

    // How much the camera shows under the hero's feet. Against a boss it looks higher, so that in a window of 720 lines,
    // whose view is 180 high, his sword stays in it at the top of his leap.
    private const float LevelRoomBelow = 44, BossRoomBelow = 34;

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
        if (Utils.FindObject(CurrentLevel, "CameraBoundary") is { } boundary)
            followCameraObject?.Boundary = boundary.Get<Collider>();
        else Log.Error("Error: CameraBoundary object doesn't exist!");
    }
}
