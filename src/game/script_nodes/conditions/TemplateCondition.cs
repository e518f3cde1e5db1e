namespace Mossgate.Game;

/// <summary>Always holds: copy it to begin a new condition.</summary>
[NodeInfo(null, NodeCategory.Conditions)]
public sealed class TemplateCondition : GameCondition
{
    protected override bool CheckCondition() => true;
}
