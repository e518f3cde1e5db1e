namespace Mossgate.Game;

/// <summary>Starts the level that a door of the hub leads to.</summary>
[NodeInfo("Load Level from Interactable", NodeCategory.PlayableMenu)]
public sealed class LoadLevelAction : GameNode
{
    protected override void Process()
    {
        var door = Require(OwnerObject.Get<WorldAndLevelNumberContainer>(), nameof(WorldAndLevelNumberContainer));
        RequiredGame.SetWorldLevelNumberAndName(door.WorldNumber, door.LevelNumber);
        RequiredGame.SendMainStateEvent(MainStateEvents.WorldAndLevelSelected);
        Out.Fire();
    }
}
