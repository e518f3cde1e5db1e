namespace Mossgate.Game;

/// <summary>Calls up a minion when its character's animation says so.</summary>
public sealed class ObjectSpawner : Component
{
    public Template? TemplateToSpawn;
    public SceneObject? SpawnPositionTransform;
    public float LifeTimeInSecs = 5;

    /// <summary>The minion sees as far as this sensor.</summary>
    public VisionRange? VisionRangeRef;

    [TemplatePath] public string? vfxId;
    public Vector2 offset;

    public void SpawnObject()
    {
        if (TemplateToSpawn is null || SpawnPositionTransform is null)
        {
            Log.Error($"ObjectSpawner: the template or the spawn position is missing: {Object.Parent?.Name}");
            return;
        }
        var minion = Summons.Release(TemplateToSpawn, SpawnPositionTransform.Position, LifeTimeInSecs, VisionRangeRef?.radius);
        Utils.PlayVFX(vfxId, minion.Position + offset);
    }
}
