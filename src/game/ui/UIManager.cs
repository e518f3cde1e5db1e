namespace Mossgate.Game;

/// <summary>Keeps one of the named screens visible at a time.</summary>
public sealed class UIManager : Component
{
    private static readonly string[] ScreenNames =
    [
        C.UI_MAINMENU, C.UI_SHOP, C.UI_START_GAME, C.UI_CHOOSE_DIFFICULTY, C.UI_OPTIONS, C.UI_WORLDSELECTION,
        C.UI_LEVELSELECTION, C.UI_GAMEHUD, C.UI_LOADING,
    ];

    private readonly Dictionary<string, SceneObject?> screens = [];

    public static UIManager Me { get; private set; } = null!;

    /// <summary>Shows the screen as it was left: filling it in is the caller's business.</summary>
    public void SwitchScreen(string screen)
    {
        if (Find(screen) is not { } shown) return;
        HideAll();
        shown.SetActive(true);
        shown.Get<UIScreenBase>()?.Show();
    }

    public void HideAll()
    {
        foreach (var screen in screens.Values) screen?.SetActive(false);
    }

    public UIScreenBase? GetScreen(string screen) => Find(screen)?.Get<UIScreenBase>();

    public void PlayButtonClickSound() => GameManager.Me.PlaySound("ButtonPressed", false);

    protected override void OnCreate()
    {
        Me = this;
        foreach (var name in ScreenNames) screens[name] = Object.Find(name);
    }

    private SceneObject? Find(string screen)
    {
        var found = screens.GetValueOrDefault(screen);
        if (found is null) Log.Error($"Couldn't find {screen} screen.");
        return found;
    }
}
