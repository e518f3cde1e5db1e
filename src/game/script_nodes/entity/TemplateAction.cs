namespace Mossgate.Game;

/// <summary>Does nothing: copy it to begin a new action.</summary>
[NodeInfo("Template", NodeCategory.Actions)]
public sealed class TemplateAction : GameNode
{
    protected override void Process() => Out.Fire();
}
