/*
 * Sets up the numbered buttons for the current world each time Initialize runs. A press goes to
 * ButtonChooseLevel, which either shows a warning and stays here, or stores the level and tells
 * the top-level graph.
 */
namespace Mossgate.Game;

/// <summary>The levels of the current world. The selection starts on the furthest that is open.</summary>
public sealed class UILevelSelection : UIScreenBase
{
    public UILevelSelection() => Me = this;

    public static UILevelSelection Me { get; private set; } = null!;

    public SceneObject? missingLevelWarning => field ??= Find("MissingLevelWarning");

    public void Initialize()
    {
        var game = GameManager.Me;
        var world = game.CurrentWorldNumber;
        missingLevelWarning?.SetActive(false);
        foreach (var (level, button) in NumberedButtons(Find("ButtonContainer")))
        {
            button.interactable = game.IsLevelUnlocked(world, level) || SettingsManager.Me.UnlockAllLevels;
            button.onClick.Replace(() => ButtonChooseLevel(world, level));
            Find<Text>("TreasureChestCount", button.Object)?.text = $"{game.GetNumTreasureChests(world, level)}";
            // Each open button replaces the one before, so the last open one wins: with levels 1
            // to 3 of 5 open in order, the selection starts on 3.
            if (button.interactable) DefaultButton = button.Object;
        }
    }

    public void ButtonChooseLevel(int worldNumber, int levelNumber)
    {
        var game = GameManager.Me;
        UIManager.Me.PlayButtonClickSound();
        // An unlocked level may still lack a design. Leaving here keeps the stored level unchanged
        // and sends no event.
        if (game.IsLevelNotDesignedYet(worldNumber, levelNumber))
        {
            Log.Error($"Level not designed yet: {game.GetLevelName(worldNumber, levelNumber)}.");
            missingLevelWarning?.SetActive(true);
            Find<Text>("Text", missingLevelWarning)?.text = $"LEVEL {levelNumber} COMING SOON!";
            return;
        }

        game.SetWorldLevelNumberAndName(game.CurrentWorldNumber, levelNumber);
        game.SendMainStateEvent(MainStateEvents.LevelSelected);
    }
}
