namespace Mossgate.Game;

public sealed class UIMainMenu : UIScreenBase
{
    /// <summary>
    /// The fight in the background. It is put away with this screen, or it would peep out between the others' panels.
    /// </summary>
    public SceneObject? Demo;

    public UIMainMenu() => Me = this;

    public static UIMainMenu Me { get; private set; } = null!;

    /// <summary>The badge on the shop's button: something new can be bought.</summary>
    public SceneObject? HomeMenuRedCircle => field ??= Find(nameof(HomeMenuRedCircle));
    public Text? CoinCountText => field ??= Find<Text>(nameof(CoinCountText));

    public void Initialize()
    {
        var game = GameManager.Me;
        HomeMenuRedCircle?.SetActive(game.Exists() && game.IsNewItemAvailableToBuyInShop());
        CoinCountText?.text = $"{(game.Exists() ? game.NumCoins : 0)}";
    }

    public void OnPrivacyPolicyClicked()
    {
        if (Scene.Online.Settings.PrivacyPolicyUrl is { Length: > 0 } address) Scene.Online.Links.Open(address);
        else Log.Warning("No privacy policy address is set");
    }

    public void OnRateButtonClicked() => PlatformManager.Me.OpenRatingPage();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Demo.Exists()) Demo.SetActive(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Demo.Exists()) Demo.SetActive(false);
    }
}
