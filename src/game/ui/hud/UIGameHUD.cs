namespace Mossgate.Game;

/// <summary>What is shown over a level: counters, bars, buttons and popups. It holds no game state of its own.</summary>
public sealed partial class UIGameHUD : UIScreenBase
{
    private const string ShowParameter = "Show";

    private bool isInitialized, levelHasBoss;

    public UIGameHUD() => Me = this;

    public static UIGameHUD Me { get; private set; } = null!;

    // Each is looked up on first use, since a level is loaded, and talks to the HUD, before the HUD is first shown. One
    // that the scene lacks is none, and what would show it does nothing.
    public Text? AppleCountText => field ??= Find<Text>(nameof(AppleCountText));
    public Text? CoinCountText => field ??= Find<Text>(nameof(CoinCountText));
    public Text? TreasureChestCountText => field ??= Find<Text>(nameof(TreasureChestCountText));
    public Text? GameOverAppleCountText => field ??= Find<Text>(nameof(GameOverAppleCountText), GameOverPopup);
    public Text? GameOverCoinCountText => field ??= Find<Text>(nameof(GameOverCoinCountText), GameOverPopup);
    public Text? GameOverTreasureChestCountText => field ??= Find<Text>(nameof(GameOverTreasureChestCountText), GameOverPopup);
    public SceneObject? NewWeaponAbilityAvailable => field ??= Find("WeaponUnlockedText", GameOverPopup);
    public SceneObject? HomeMenuRedCircle => field ??= Find(nameof(HomeMenuRedCircle), GameOverPopup);
    public SceneObject? GameOverPopup => field ??= Find("GameOver");
    public SceneObject? GamePausePopup => field ??= Find("GamePause");
    public SceneObject? ControlButtons => field ??= Find(nameof(ControlButtons));
    public SceneObject? PauseButton => field ??= Find(nameof(PauseButton));
    public SceneObject? ButtonHomeOnGameOverPopup => field ??= Find("Home", GameOverPopup);
    public SceneObject? ButtonNextLevelOnGameOverPopup => field ??= Find("NextLevel", GameOverPopup);
    public Image? pickedItemSprite => field ??= Find<Image>("PickedItemSprite");
    public UIHealthBar? PlayerHealth => field ??= Find<UIHealthBar>("HealthBar");
    public HealthBar? BossHealth => field ??= Find<HealthBar>("BossHealthBar");
    public Text? BossName => field ??= Find<Text>(nameof(BossName));
    public SkeletonAnimation? ResultsFox => field ??= Find<SkeletonAnimation>(nameof(ResultsFox), GameOverPopup);

    public void Initialize()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            messageTextObject?.SetActive(false);
            HideAll();
        }

        // The level is loaded by now and has said whether it has a boss: starting play must not take its bar away.
        BossHealth?.Object.SetActive(levelHasBoss);
        HomeMenuRedCircle?.SetActive(false);
        NewWeaponAbilityAvailable?.SetActive(false);
    }

    public void HideAll()
    {
        GameOverPopup?.SetActive(false);
        GamePausePopup?.SetActive(false);
        ControlButtons?.SetActive(false);
        PauseButton?.SetActive(false);
    }

    public void GameStarted()
    {
        Initialize();
        ShowHidePickedItem(null);
        HideAll();
    }

    public void UnloadLevel() => ShowBossHealthBar(false);

    public void ShowBossHealthBar(bool show)
    {
        levelHasBoss = show;
        BossHealth?.Object.SetActive(show);
    }

    public void ShowPauseButton(bool show) => PauseButton?.SetActive(show);

    /// <summary>Also hides the popups and the pause button.</summary>
    public void ShowControlButtons(bool show)
    {
        HideAll();
        ControlButtons?.SetActive(show && Utils.IsMobileDevice());
    }

    public void ShowGamePausePopup(bool show) => ShowPopup(GamePausePopup, show);

    /// <summary>The results of a level that has been won.</summary>
    public void ShowGameOver(bool show)
    {
        var game = GameManager.Me;
        ShowPopup(GameOverPopup, show);
        if (show)
        {
            game.RefreshPlayerSkeleton(ResultsFox);
            GameOverAppleCountText?.text = $"苹果: {game.NumApples}";
            GameOverCoinCountText?.text = $"金币: {game.NumCoins}";
            GameOverTreasureChestCountText?.text =
                $"秘密宝箱: {game.CurLevelNumTreasureChestsFound}/{game.MaxTreasureChestsInThisLevel}";
        }

        var next = game.GetNextLevelOfCurrentLevelAndWorld(game.CurrentLevelNumber, game.CurrentWorldNumber);
        var canGoOn = next.alreadyUnlocked && !next.pastLastWorld;
        ButtonNextLevelOnGameOverPopup?.SetActive(canGoOn);
        GameOverPopup?.Get<FocusScope>()?.DefaultButton = canGoOn ? ButtonNextLevelOnGameOverPopup : ButtonHomeOnGameOverPopup;
        NewWeaponAbilityAvailable?.SetActive(game.IsNewItemAvailableToBuyInShop());
    }

    /// <summary>Shows the key item that the player carries; none clears it.</summary>
    public void ShowHidePickedItem(Sprite? sprite)
    {
        if (pickedItemSprite is null) return;
        if (sprite != null) pickedItemSprite.sprite = sprite;
        pickedItemSprite.Object.SetActive(sprite != null);
    }

    public void OnRateButtonClicked() => PlatformManager.Me.OpenRatingPage();

    /// <summary>A banner that is up goes on under the popup, and is seen again when it closes if its time is not over.</summary>
    private void ShowPopup(SceneObject? popup, bool show)
    {
        HideAll();
        popup?.SetActive(show);
        popup?.Get<Animator>()?.SetBool(ShowParameter, show);
    }
}
