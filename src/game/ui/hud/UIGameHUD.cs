namespace Mossgate.Game;

/// <summary>What is shown over a level: counters, bars, buttons and popups. It holds no game state of its own.</summary>
public sealed partial class UIGameHUD : UIScreenBase
{
    private const string ShowParameter = "Show";

    // The blocks that stand along the canvas's bottom and top edges, over the world.
    private static readonly string[] EdgeBlockNames = ["HealthBar", "Apples", "Coins", "Chests", "PauseButton", "BossHealthBar", "Plate"];

    private readonly List<SceneObject> edgeBlocks = [];
    private bool isInitialized, levelHasBoss;

    public UIGameHUD() => Me = this;

    public static UIGameHUD Me { get; private set; } = null!;

    // Each is looked up once, at the first Initialize, which comes with the first start of play: until then each is none
    // and what would use it does nothing. One that the scene lacks stays none.
    public Text? AppleCountText { get; private set; }
    public Text? CoinCountText { get; private set; }
    public Text? TreasureChestCountText { get; private set; }
    public Text? GameOverAppleCountText { get; private set; }
    public Text? GameOverCoinCountText { get; private set; }
    public Text? GameOverTreasureChestCountText { get; private set; }
    public SceneObject? NewWeaponAbilityAvailable { get; private set; }
    public SceneObject? HomeMenuRedCircle { get; private set; }
    public SceneObject? GameOverPopup { get; private set; }
    public SceneObject? GamePausePopup { get; private set; }
    public SceneObject? ControlButtons { get; private set; }
    public SceneObject? PauseButton { get; private set; }
    public SceneObject? ButtonHomeOnGameOverPopup { get; private set; }
    public SceneObject? ButtonNextLevelOnGameOverPopup { get; private set; }
    public Image? pickedItemSprite { get; private set; }
    public UIHealthBar? PlayerHealth { get; private set; }
    public HealthBar? BossHealth { get; private set; }
    public Text? BossName { get; private set; }
    public SkeletonAnimation? ResultsFox { get; private set; }

    public void Initialize()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            FindObjects();
            messageTextObject?.SetActive(false);
            HideAll();
        }

        // The level is loaded by now and has said whether it has a boss: starting play must not take its bar away.
        BossHealth?.Object.SetActive(levelHasBoss);
        HomeMenuRedCircle?.SetActive(false);
        NewWeaponAbilityAvailable?.SetActive(false);
    }

    private void FindObjects()
    {
        GameOverPopup = Find("GameOver");
        AppleCountText = Find<Text>(nameof(AppleCountText));
        CoinCountText = Find<Text>(nameof(CoinCountText));
        TreasureChestCountText = Find<Text>(nameof(TreasureChestCountText));
        GameOverAppleCountText = Find<Text>(nameof(GameOverAppleCountText), GameOverPopup);
        GameOverCoinCountText = Find<Text>(nameof(GameOverCoinCountText), GameOverPopup);
        GameOverTreasureChestCountText = Find<Text>(nameof(GameOverTreasureChestCountText), GameOverPopup);
        NewWeaponAbilityAvailable = Find("WeaponUnlockedText", GameOverPopup);
        HomeMenuRedCircle = Find(nameof(HomeMenuRedCircle), GameOverPopup);
        GamePausePopup = Find("GamePause");
        ControlButtons = Find(nameof(ControlButtons));
        PauseButton = Find(nameof(PauseButton));
        ButtonHomeOnGameOverPopup = Find("Home", GameOverPopup);
        ButtonNextLevelOnGameOverPopup = Find("NextLevel", GameOverPopup);
        pickedItemSprite = Find<Image>("PickedItemSprite");
        PlayerHealth = Find<UIHealthBar>("HealthBar");
        BossHealth = Find<HealthBar>("BossHealthBar");
        BossName = Find<Text>(nameof(BossName));
        ResultsFox = Find<SkeletonAnimation>(nameof(ResultsFox), GameOverPopup);
        messageTextObject = Find("Message");
        messageText = Find<Text>("MessageText", messageTextObject);
        foreach (var name in EdgeBlockNames)
        {
            if (Find(name) is { } block) edgeBlocks.Add(block);
        }
    }

    /// <summary>How much of the canvas the bars, counters and buttons that are up now take from its bottom (x) and top (y).</summary>
    public Vector2 CoveredEdges()
    {
        var (covered, canvas) = (Vector2.Zero, Frame.AreaOf(Object));
        foreach (var block in edgeBlocks)
        {
            if (!block.IsActive) continue;
            var area = Frame.AreaOf(block);
            if (area.Center.Y < canvas.Center.Y) covered.X = MathF.Max(covered.X, area.Top - canvas.Bottom);
            else covered.Y = MathF.Max(covered.Y, canvas.Top - area.Bottom);
        }
        return covered;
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
