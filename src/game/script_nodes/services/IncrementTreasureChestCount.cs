namespace Mossgate.Game;

/// <summary>Counts one more chest found on this run.</summary>
[NodeInfo("Increment Treasure Chest Count", NodeCategory.Player)]
public sealed class IncrementTreasureChestCount : GameNode
{
    public override Port[] DeclarePorts() => [In];

    protected override void Process() => RequiredGame.IncrementTreasureChestFoundCount();
}
