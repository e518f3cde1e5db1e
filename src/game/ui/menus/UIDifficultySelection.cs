namespace Mossgate.Game;

public sealed class UIDifficultySelection : UIScreenBase
{
    public UIDifficultySelection() => Me = this;

    public static UIDifficultySelection Me { get; private set; } = null!;

    public void Initialize()
    {
        var casual = Bind("CasualDifficulty", OnSelectCasualDifficulty);
        var hard = Bind("HardDifficulty", OnSelectHardDifficulty);
        (GameManager.Me.GameDifficulty == GameManager.GameDifficultyOptions.Hard ? hard : casual)?.IsOn = true;
    }

    public void OnSelectCasualDifficulty() => GameManager.Me.GameDifficulty = GameManager.GameDifficultyOptions.Casual;

    public void OnSelectHardDifficulty() => GameManager.Me.GameDifficulty = GameManager.GameDifficultyOptions.Hard;

    private Toggle? Bind(string name, Action select)
    {
        if (Find<Toggle>(name, Find("Tab")) is not { } toggle) return null;
        toggle.onValueChanged.Replace(() =>
        {
            if (!toggle.IsOn) return;
            select();
            UIManager.Me.PlayButtonClickSound();
        });
        return toggle;
    }
}
