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

    /// <summary>The screens that led to the one on show, each with the control that the player went on by.</summary>
    private readonly List<(string Screen, Selectable? LeftBy)> road = [];

    public static UIManager Me { get; private set; } = null!;

    /// <summary>
    /// Shows the screen as it was left: filling it in is the caller's business. Going back to a screen on the road puts the
    /// selection on the control that the player left it by; any other arrival starts from the screen's default.
    /// </summary>
    public void SwitchScreen(string screen)
    {
        if (Find(screen) is not { } shown) return;
        HideAll();
        var back = road.FindIndex(step => step.Screen == screen);
        if (back < 0) road.Add((screen, null));
        else if (back < road.Count - 1)
        {
            Scene.Ui.ComeBackTo(road[back].LeftBy);
            road.RemoveRange(back + 1, road.Count - back - 1);
        }
        shown.SetActive(true);
        shown.Get<UIScreenBase>()?.Show();
    }

    public void HideAll()
    {
        if (road.Count > 0 && screens[road[^1].Screen] is { IsActive: true } left)
        {
            var selected = Scene.Ui.Selected;
            road[^1] = (road[^1].Screen, selected != null && selected.Object.IsWithin(left) ? selected : null);
        }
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
