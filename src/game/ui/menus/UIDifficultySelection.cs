/*
 * Ties two toggles to the difficulty held by the game manager. Initialize binds both, then
 * switches on the one that matches the present value; any value but Hard shows as casual.
 */
namespace Mossgate.Game;

public sealed class UIDifficultySelection : UIScreenBase
{
    public UIDifficultySelection() => Me = this;

    public static UIDifficultySelection Me { get; private set; } = null!;

    public void Initialize()
    {
        var tab = Find("Tab");
        var casual = Bind(Find<Toggle>("CasualDifficulty", tab), OnSelectCasualDifficulty);
        var hard = Bind(Find<Toggle>("HardDifficulty", tab), OnSelectHardDifficulty);
        (GameManager.Me.GameDifficulty == GameManager.GameDifficultyOptions.Hard ? hard : casual)?.IsOn = true;
    }

    public void OnSelectCasualDifficulty() => GameManager.Me.GameDifficulty = GameManager.GameDifficultyOptions.Casual;

    public void OnSelectHardDifficulty() => GameManager.Me.GameDifficulty = GameManager.GameDifficultyOptions.Hard;

    private static Toggle? Bind(Toggle? toggle, Action select)
    {
        if (toggle is null) return null;
        toggle.onValueChanged.Replace(() =>
        {
            // A toggle that goes off also lands here, and must not write its difficulty over the
            // one just chosen.
            if (!toggle.IsOn) return;
            select();
            UIManager.Me.PlayButtonClickSound();
        });
        return toggle;
    }
}
