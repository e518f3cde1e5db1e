namespace Mossgate.Game;

/// <summary>Gives the graph's character: copy it to begin a new query.</summary>
[NodeInfo("Template", NodeCategory.Queries)]
public sealed class TemplateQuery : GameNode
{
    public override Port[] DeclarePorts() => [ValueOutput.Of("Entity", () => Entity)];
}
