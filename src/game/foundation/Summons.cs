namespace Mossgate.Game;

/// <summary>Helpers and minions: objects that are called up for a while and don't outlive their level.</summary>
public static class Summons
{
    public static SceneObject Release(Template template, Vector2 position, float lifetime, float? visionRadius)
    {
        var summoned = template.Instantiate(position, GameManager.Me.CurrentLevel);
        summoned.GetOrAdd<DestroyObjectAfterWaitTime>().SetTime(lifetime);
        if (visionRadius is { } radius) summoned.GetInChildren<VisionRange>()?.radius = radius;
        return summoned;
    }
}
