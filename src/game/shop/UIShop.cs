namespace Mossgate.Game;

/// <summary>The shop screen. It finds its parts by name, so those names are a contract with UI/Shop.yaml.</summary>
public sealed partial class UIShop : UIScreenBase
{
    /// <summary>The tab index that opens the skins between two levels, with a way on instead of a way back.</summary>
    private const int BetweenLevels = 10;

    private SceneObject? PopupObject;
    // Each object that the scene lacks is none, and what would use it does nothing.
    private SceneObject? BackButton, PlayButton, NotEnoughCoinsPopup;
    private Button? RateGameButton;
    private Text? CoinCountText, rewardText;
    private int? rewardShown;

    /// <summary>Wears what is equipped.</summary>
    public SkeletonAnimation? hero;

    public UIShop() => Me = this;

    public static UIShop Me { get; private set; } = null!;

    /// <summary>
    /// 0 opens the skins, 1 the weapons, 10 the skins with "Play" in place of "Back", anything else the abilities.
    /// </summary>
    public void Initialize(int selectTabIndex)
    {
        if (PopupObject is null) FindParts();

        RefreshPlayerCoins();
        RefreshReward();
        DressHero();
        PlayButton?.SetActive(selectTabIndex == BetweenLevels);
        BackButton?.SetActive(selectTabIndex != BetweenLevels);
        OpenTab(selectTabIndex switch { 0 or BetweenLevels => tabs[0], 1 => tabs[1], _ => tabs[2] });
        HidePopups();
    }

    public void RefreshPlayerCoins() => CoinCountText?.text = $"{GameManager.Me.NumCoins}";

    public void BuyButtonClicked()
    {
        UIManager.Me.PlayButtonClickSound();
        if (SelectedItem is { } item) BuySoftCurrencyItem(item);
    }

    public void BuySoftCurrencyItem(BuyableItem item)
    {
        var game = GameManager.Me;
        if (game.NumCoins < item.Cost)
        {
            Log.Error("Buy button pressed without enough coins. "
                + $"ItemId: {item.ItemId}, Cost: {item.Cost}, PlayerCoins: {game.NumCoins}");
            game.PlaySound("Denied", true);
            ShowNotEnoughCoinsPopup(true);
            return;
        }

        game.NumCoins -= item.Cost;
        game.BuyItem(item.ItemId);
        game.PlaySound("Purchase", true);
        RefreshPlayerCoins();
        SaveAndRefresh();
    }

    public void EquipButtonClicked()
    {
        UIManager.Me.PlayButtonClickSound();
        if (SelectedItem is not { } item) return;

        GameManager.Me.SetItemEquipped(item.GetItemType(), item.ItemId);
        DressHero();
        SaveAndRefresh();
    }

    public void RateGameForCoinsButtonClicked()
    {
        var game = GameManager.Me;
        game.SetRatedGameForCoins();
        RateGameButton?.Object.SetActive(false);
        PlatformManager.Me.OpenRatingPage();
        game.NumCoins = int.CreateSaturating((long)game.NumCoins + PlatformManager.Me.shopWatchAdCoinsAmount);
        RefreshPlayerCoins();

        // A price that was red may be within reach now.
        RefreshSelectedItemPanel();
    }

    public void ShowNotEnoughCoinsPopup(bool show)
    {
        HidePopups();
        NotEnoughCoinsPopup?.SetActive(show);
        if (show) NotEnoughCoinsPopup?.Get<Animator>()?.SetBool("Show", true);
    }

    public void HidePopups() => NotEnoughCoinsPopup?.SetActive(false);

    public void OnNotEnoughCoinsNoClicked() => ShowNotEnoughCoinsPopup(false);

    /// <summary>Takes whichever way out is on offer.</summary>
    public void Leave() => (PlayButton is { ActiveSelf: true } ? PlayButton : BackButton)?.Get<Button>()?.Submit();

    public void SetFocusBackToScreenDefaultButton()
    {
        if (DefaultButton.Exists()) Utils.SetUISelectedObject(DefaultButton);
    }

    // The remote settings may answer at any time, also while the shop is open.
    protected override void OnUpdate()
    {
        if (PopupObject != null) RefreshReward();
    }

    private void FindParts()
    {
        PopupObject = Find("Popup");
        (BackButton, PlayButton) = (Find("Back"), Find("Play"));
        CoinCountText = Find<Text>("CoinCountText", PopupObject);

        NotEnoughCoinsPopup = Find("NotEnoughCoins");
        Find<Button>("No", NotEnoughCoinsPopup)?.onClick.Replace(OnNotEnoughCoinsNoClicked);

        RateGameButton = Find<Button>("RateGame");
        RateGameButton?.onClick.Replace(RateGameForCoinsButtonClicked);
        RateGameButton?.Object.SetActive(!GameManager.Me.HasGotCoinsForRatingGame());
        rewardText = Find<Text>("Cost", RateGameButton?.Object);

        FindPanel(Find("SelectedItemPanel", PopupObject));
        FindTabs(PopupObject);
    }

    private void RefreshReward()
    {
        var reward = PlatformManager.Me.shopWatchAdCoinsAmount;
        if (rewardShown == reward || rewardText is null) return;
        (rewardShown, rewardText.text) = (reward, $"{reward}");
    }

    private void DressHero()
    {
        if (hero != null) GameManager.Me.RefreshPlayerSkeleton(hero);
    }

    private void SaveAndRefresh()
    {
        SaveGameManager.Me.Save();
        RefreshSelectedItemPanel();
        foreach (var cell in Object.CollectActive(new List<ItemButton>())) cell.Refresh();
        SetFocusBackToScreenDefaultButton();
    }
}
