namespace Mossgate.Game;

/// <summary>Puts a copy of one of its object's keyed templates into the level.</summary>
[NodeInfo("Spawn Template", NodeCategory.Spawn)]
public sealed class SpawnTemplate : GameNode
{
    private readonly ValueInput<string?> templateKey = new("Template");
    private readonly ValueInput<Vector2> position = new("Spawn Pos");

    public override Port[] DeclarePorts() => [In, templateKey, position, ValueOutput.Of("Pos", () => position.Value), Out];

    protected override void Process()
    {
        // Zero is what the position queries give when they find nothing.
        if (templateKey.Value is { Length: > 0 } key && position.Value is var at && at != Vector2.Zero
            && OwnerObject.Get<TemplateDictionary>()?.GetTemplate(key) is { } template)
        {
            var level = GameManager.Me?.CurrentLevel;
            if (!level.Exists()) Log.Error($"Spawning '{template.Name}': the level object was not found.");
            template.Instantiate(at, level.Exists() ? level : null);
        }

        Out.Fire();
    }
}
