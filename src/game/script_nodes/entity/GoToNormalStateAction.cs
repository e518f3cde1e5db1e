namespace Mossgate.Game;

/// <summary>Sends the character back to its everyday state.</summary>
[NodeInfo("Go To Normal State", NodeCategory.Actions)]
public sealed class GoToNormalStateAction : EntityAction
{
    protected override void Apply(Entity entity) => entity.GoToNormalState();
}
