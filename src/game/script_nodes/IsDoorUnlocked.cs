namespace Mossgate.Game;

/// <summary>Whether the level behind a door of the village may be played.</summary>
[NodeInfo("Is Door Unlocked", "Custom/Queries")]
public sealed class IsDoorUnlocked : GameNode
{
    public override Port[] DeclarePorts() => [ValueOutput.Of("Is Unlocked", IsUnlocked)];

    private bool IsUnlocked()
    {
        var door = Require(OwnerObject.Get<WorldAndLevelNumberContainer>(), nameof(WorldAndLevelNumberContainer));
        return SettingsManager.Me.UnlockAllLevels || GameManager.Me.IsLevelUnlocked(door.WorldNumber, door.LevelNumber);
    }
}
