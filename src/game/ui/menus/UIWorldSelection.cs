/*
 * Opens or dims the numbered world buttons according to what is unlocked. A press stores the world
 * before sending WorldSelected, so that whatever answers the event finds the new number.
 */
namespace Mossgate.Game;

public sealed class UIWorldSelection : UIScreenBase
{
    private const float LockedAlpha = 0.2f;

    public UIWorldSelection() => Me = this;

    public static UIWorldSelection Me { get; private set; } = null!;

    public void Initialize()
    {
        foreach (var (world, button) in NumberedButtons(Find("ButtonContainer")))
        {
            button.interactable = GameManager.Me.IsWorldUnlocked(world) || SettingsManager.Me.UnlockAllLevels;
            button.onClick.Replace(() => ButtonChooseWorld(world));

            if (Find<Image>("Image", button.Object) is { } picture)
                picture.color = picture.color with { A = button.interactable ? 1 : LockedAlpha };
            // An open world whose first level isn't designed can be pressed but is passed over as
            // the default. Among the rest, the last one visited wins.
            if (button.interactable && !GameManager.Me.IsLevelNotDesignedYet(world, 1)) DefaultButton = button.Object;
        }
    }

    public void ButtonChooseWorld(int worldNumber)
    {
        UIManager.Me.PlayButtonClickSound();
        GameManager.Me.CurrentWorldNumber = worldNumber;
        GameManager.Me.SendMainStateEvent(MainStateEvents.WorldSelected);
    }
}
