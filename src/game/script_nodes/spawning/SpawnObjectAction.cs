namespace Mossgate.Game;

/// <summary>Asks the pool for an object beside its own. The object may arrive after the chain has gone on.</summary>
[NodeInfo("Spawn Object", NodeCategory.Actions)]
public sealed class SpawnObjectAction : GameNode
{
    private readonly ValueInput<string?> templateName = new("Template Name") { Names = new TemplatePathAttribute() };
    private readonly ValueInput<Vector2> offset = new("Offset");

    public override Port[] DeclarePorts() => [In, templateName, offset, Out];

    protected override void Process()
    {
        var position = OwnerObject.Position + offset.Value;
        if (templateName.Value is { Length: > 0 } path && ObjectPoolManager.Me.Exists())
            ObjectPoolManager.Me.SpawnObject(path, static spawned => spawned?.SetActive(true), position);
        Out.Fire();
    }
}
